/*
 * Lays the three challenge cards side by side and brings them up to date on each entry. The cards
 * do the navigating, each opening its own challenge, so the bar has no continue button and offers
 * an explanation instead.
 */
namespace Pitwall.View.Hub.ChallengeRuns;

public sealed class ChallengeSlotsScreen : UIScreen
{
    private readonly ChallengeSlotWidget[] mChallengeSlots =
    [
        new(SaveSystem.Slot.ChallengeOne),
        new(SaveSystem.Slot.ChallengeTwo),
        new(SaveSystem.Slot.ChallengeThree),
    ];

    public ChallengeSlotsScreen() =>
        (screenName, navBarSettings) = (TitleTexts.Challenges, NavigationBarSettings.Plain with { showContinueButton = false });

    public override void OnEnter()
    {
        base.OnEnter();
        // Has to precede the cards' refresh, as they read their save information from this same
        // save system.
        App.instance.saveSystem.Refresh();
        Array.ForEach(mChallengeSlots, card => card.Refresh());
    }

    protected override Widget Build() => new Row(Theme.Gap) { mChallengeSlots.Select(card => card.Grow()) };

    protected override Widget BuildBarWidget() =>
        new Button(ChallengeScreenTexts.About, ShowAbout, inIcon: Glyph.HelpCircleOutline).Small().Margin(Theme.Margin, 0f);

    private static void ShowAbout() =>
        dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(ChallengeScreenTexts.About, ChallengeScreenTexts.AboutText);
}
