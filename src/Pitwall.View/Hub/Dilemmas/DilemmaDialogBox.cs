/*
 * Shows a dilemma with its possible answers, previews the ticked one and reports the choice to the
 * dilemma manager. Show stores the dilemma, fills in the sender, texts and options, then opens the
 * dialog; a change to an option's toggle calls ShowImpacts, which looks up the ticked answer and
 * redraws the preview. The position of the ticked option links it all: it indexes GetButtonOptions
 * and is what AnswerDilemma receives, so options must stay in that order.
 */
namespace Pitwall.View.Hub.Dilemmas;

/// <summary>Puts a dilemma to the player and previews the ticked answer. The only way out is to answer.</summary>
public sealed class DilemmaDialogBox : UIDialogBox
{
    private const float PREVIEW_HEIGHT = 210f;
    /// <summary>
    /// Inset applied when the preview holds exactly one card, so that the card does not stretch
    /// across the whole panel.
    /// </summary>
    private const float LONE_PREVIEW_MARGIN = 392f;

    private readonly ToggleGroup mAnswers = new() { allowsNone = true };
    private readonly UIGridList<UIDilemmaOption> mOptions;
    private readonly Slant mBackdrop = new(0.27f, Align.Start);
    private readonly SenderPicture mPicture = new() { hasBackdrop = false };
    private readonly Chip mCategory = new(inIsSolid: true);
    private readonly Label mSenderName = new(Theme.Strong);
    private readonly Label mTitle = new(Theme.Hero with { size = 52f });
    private readonly Label mBody = new Label(Theme.Lead with { size = 24f, color = Theme.Ground }).Wrap();
    private readonly UIDilemmaImpactsController mImpacts = new();
    private readonly EmptyState mNoImpacts = new(Glyph.ScaleBalance);
    private Dilemma? mDilemma;

    public DilemmaDialogBox()
    {
        (title, hideScreenCanvases) = (BarTexts.Dilemma, true);
        navBarSettings = new() { showBackButton = false };
        mOptions = new(() => new UIDilemmaOption(mAnswers).With(option => option.OnValueChanged += _ => ShowImpacts()), inGap: Theme.Gap);
    }

    /// <summary>
    /// Gives -1 when nothing is ticked, which ShowImpacts turns into a null answer.
    /// </summary>
    private int tickedIndex => mOptions.shownItems.ToList().FindIndex(option => option.isOn);

    public void Show(Dilemma inDilemma)
    {
        HapticManager.Vibrate(HapticManager.VkVibration.Warning);
        // Starts with no answer ticked, so that a tick from an earlier showing cannot carry over.
        mAnswers.SetAllOff();
        mDilemma = inDilemma;

        Sender sender = Sender.Of(inDilemma);
        mPicture.Show(sender);
        mCategory.Set(sender.category, sender.color);
        (mBackdrop.color, mSenderName.text) = (sender.color, sender.name);
        // Must come before the header and body are localised, so that variables in their text
        // refer to this dilemma.
        inDilemma.SetTextVariables();
        (mTitle.text, mBody.text) = (Localisation.Localise(inDilemma.GetHeader()), Localisation.Localise(inDilemma.GetBody()));

        mOptions.columns = inDilemma.GetButtonOptions().Count;
        mOptions.Show(inDilemma.GetButtonOptions(), (option, answer) => option.Setup(inDilemma, answer));
        // Called directly because no toggle need change here, yet the preview and the continue
        // requirement must match the new dilemma.
        ShowImpacts();
        Open();
    }

    public override void OnContinueButton()
    {
        // Read before Hide, so that the choice does not depend on the options after closing. It
        // relies on the continue requirement set in ShowImpacts, as -1 is not checked here.
        int answer = tickedIndex;
        Hide();
        Game.instance.dilemmaManager.AnswerDilemma(answer);
    }

    protected override Widget Build()
    {
        var story = new Column(12f)
        {
            new Row(12f) { mCategory, mSenderName },
            mTitle,
            new SpeechBubble { mBody },
        };
        mBackdrop
            .Fill(Theme.Panel, Theme.Radius)
            .Add(new Row { mPicture.Grow(0.25f), new Spacer(0.09f), story.Grow(0.62f).AlignY(Align.Centre), new Spacer(0.04f) });
        return new Column(Theme.Gap)
        {
            mBackdrop.Grow(),
            mOptions,
            new Widget { mNoImpacts, mImpacts }
                .Fill(Theme.Panel, Theme.Radius)
                .Height(PREVIEW_HEIGHT),
        }.Pad(Theme.Margin);
    }

    protected override void OnDisable() => mDilemma = null;

    private void ShowImpacts()
    {
        // ElementAtOrDefault yields null for an index of -1, where an indexer would throw.
        DilemmaButton? answer = mDilemma?.GetButtonOptions().ElementAtOrDefault(tickedIndex);
        RequireForContinue(answer is not null, ImpactTexts.ChooseAnswer);
        mImpacts.ShowImpacts(mDilemma, answer?.GetImpacts() ?? []);
        mImpacts.margin = new Insets(mImpacts.children.Count == 1 ? LONE_PREVIEW_MARGIN : 0f, 0f);
        mNoImpacts.SetActive(mImpacts.children.Count == 0);
        mNoImpacts.reason.key = answer is null ? ImpactTexts.PickAnswer : ImpactTexts.NothingChanges;
    }

    private sealed class SpeechBubble : Widget
    {
        public SpeechBubble() => this.Fill(Theme.Ink, Theme.Margin).Pad(28f, Theme.Margin);

        protected override void Draw(Painter inPainter)
        {
            base.Draw(inPainter);
            // The bubble's tail, a triangle whose tip lies 32 units out to the left, towards the
            // picture. Its base starts 1 unit inside the edge so that it overlaps the fill.
            inPainter.Polygon([new(1f, 24f), new(-32f, 24f), new(1f, 56f)], Theme.Ink);
        }
    }
}
