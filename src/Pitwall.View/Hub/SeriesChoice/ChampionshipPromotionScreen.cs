/*
 * Offers the player's present championship and, where there is one, the championship a tier above
 * it, as two cards in a toggle group. Switching a card on records its championship, and the
 * continue button asks for confirmation before handing the category to the end-of-season state.
 */
namespace Pitwall.View.Hub.SeriesChoice;

/// <summary>The short form of the season's choice: stay, or go up one tier.</summary>
public sealed class ChampionshipPromotionScreen : UIScreen
{
    private readonly ToggleGroup mGroup = new();
    private readonly Row mOffers = new(Theme.Margin) { justify = Align.Centre };
    /// <summary>
    /// Set only by the callback of a choice, which is why Offer switches on each card that it adds.
    /// </summary>
    private Championship mChosen = null!;

    public ChampionshipPromotionScreen() =>
        (screenName, navBarSettings) = (SeriesTexts.Promotion, NavigationBarSettings.Plain with { showBackButton = false });

    public override void OnEnter()
    {
        base.OnEnter();
        Championship current = Game.instance.player.team.championship;
        mOffers.DestroyChildren();
        Offer(current);
        // Tiers count down towards the top, so one less is one higher. If the lookup finds none,
        // staying is the sole offer.
        if (Game.instance.championshipManager.GetChampionshipByTier(current.tier - 1) is { } next)
            Offer(next);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Ask(
                SideMenuTexts.Confirm,
                mChosen.isPlayerChampionship ? SeriesTexts.ConfirmStay : SeriesTexts.ConfirmPromotion,
                () => Game.instance.stateManager.GetState<EndSeasonState>().ChooseChampionship(mChosen.category)
            );
        // Tells the navigation that the press is dealt with, as the next step waits for the
        // dialog's answer.
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() => mOffers;

    private void Offer(Championship inChampionship)
    {
        var choice = new Choice(mGroup, () => mChosen = inChampionship)
        {
            new UIChampionshipSummary().With(card => card.Setup(inChampionship)),
        };
        mOffers.Add(choice.Fill(Theme.Panel, Theme.Radius).Pad(Theme.TinyGap).Width(640f));
        // The last card added ends up selected, so promotion is the opening choice whenever it is
        // offered.
        choice.isOn = true;
    }
}
