/*
 * Works through the player's queue of milestone events. Show fills the dialog from the first event
 * and opens it, without taking the event off the queue. The continue button claims that event and
 * calls Show again, so each claim must shorten the queue for the next event to appear and for the
 * dialog to close at the end.
 */
namespace Pitwall.View.Hub.Experience;

/// <summary>Announces the career's milestones one after another, and grants the experience of each.</summary>
public sealed class XPEvent : UIDialogBox
{
    private readonly Label mHeader = new Label(Theme.Display).Wrap().Centred();
    private readonly Label mDescription = new Label(Theme.Lead).Wrap().Centred();
    private readonly Label mAmount = new Label(Theme.Hero).Centred().Tint(Theme.Warning);
    private readonly Picture mRosette = new(Sprite.Load("prizes", "rosette"));

    public XPEvent() =>
        navBarSettings = new NavigationBarSettings { showBackButton = false, defaultContinueButtonLabel = ExperienceTexts.Collect };

    private static Player player => Game.instance.player;

    /// <summary>Shows the next event, or closes when there is none.</summary>
    public void Show()
    {
        if (player.XPEventsQueue is not [var next, ..])
        {
            Hide();
            return;
        }

        var entry = App.instance.database.xpEventsDatabase.GetEntryForXPEvent(next);
        (mHeader.text, mDescription.text) = (Localisation.Localise(entry.GetNameID()), Localisation.Localise(entry.GetDescriptionID()));
        // Grouped and without decimals, such as 1,500. It must be set before the amount's text is
        // localised, which reads it.
        StringVariableParser.stringValue1 = GameUtility.FormatNumber(entry.GetXPAmount(), "N0");
        mAmount.text = Localisation.Localise(ExperienceTexts.Amount);
        Open();
        mRosette.PopIn();
        mAmount.PopIn(Motion.Normal);
    }

    public override void OnContinueButton()
    {
        // The claim has to come first: Show looks at the head of the queue and would otherwise
        // present the same event again.
        player.ClaimXPEvent();
        Show();
    }

    protected override Widget Build() =>
        new DialogFrame(ExperienceTexts.Milestone, 720f, Glyph.FlagVariant)
        {
            mRosette.Height(260f),
            mHeader,
            mDescription,
            mAmount,
            new DialogButtons(topBar),
        }.With(frame => frame.accent = Theme.Warning);
}
