/*
 * Shows one answer as a selectable choice, with its text above a divider and short lines for its
 * outcomes below. The constructor builds the layout once, and Setup refills it for a given dilemma
 * and answer.
 */
namespace Pitwall.View.Hub.Dilemmas;

/// <summary>One answer, over a summary of its first outcomes.</summary>
public sealed class UIDilemmaOption : Choice
{
    private const int SUMMARY_COUNT = 2;

    private readonly Label mText = new(Theme.Heading with { size = 26f });
    private readonly Column mSummary = new(Theme.TinyGap);

    public UIDilemmaOption(ToggleGroup inGroup)
        : base(inGroup) =>
        this.Pad(Theme.Margin, Theme.Gap).Add(new Column(10f) { mText.Height(40f), new Divider(), mSummary.Min(inHeight: 54f) });

    public void Setup(Dilemma inDilemma, DilemmaButton inAnswer)
    {
        // Must come before the answer is localised, as its text may refer to these variables.
        inDilemma.SetTextVariables();
        mText.text = Localisation.Localise(inAnswer.GetID());
        mSummary.DestroyChildren();
        mSummary.Add(inAnswer.GetImpacts().Take(SUMMARY_COUNT).Select(impact => Summarise(inDilemma, impact)));
        // Tests the full list, so the line for no impact and the outcome lines never appear
        // together.
        if (inAnswer.GetImpacts().Count == 0)
            mSummary.Add(new IconLabel(Glyph.MinusCircleOutline, Theme.Muted, ImpactTexts.NoImpact, Theme.Quiet));
    }

    /// <summary>
    /// The title grows to take the spare width, which leaves the value at the end of the row.
    /// </summary>
    private static Widget Summarise(Dilemma inDilemma, DilemmaResult inImpact) =>
        new Row(Theme.SmallGap)
        {
            new IconLabel(ImpactSummary.GetIcon(inImpact.key), Theme.Muted, ImpactSummary.GetTitleID(inImpact.key), Theme.Quiet).Grow(),
            new Label(Theme.Strong) { text = ImpactSummary.GetValueText(inDilemma, inImpact), color = ImpactSummary.GetColor(inImpact) },
        };
}
