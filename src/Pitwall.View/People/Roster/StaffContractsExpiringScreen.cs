/*
 * Asks which staff with expired contracts to renew before the game goes on. OnEnter builds one
 * card per expired contract, or passes straight on when there are none. Update then polls the
 * switches and rewrites the fees and the names of leavers when something has changed. Continue
 * hands the ticked people to StaffRenewals.Settle, together with the game's own Continue as a
 * callback.
 */
namespace Pitwall.View.People.Roster;

public sealed class StaffContractsExpiringScreen : UIScreen
{
    private readonly Row mContracts = new(12f);
    private readonly Room mBackdrop = new(Room.Kind.Garage);
    private readonly UICar mCar = new();
    private readonly Figure mFees = new(RosterTexts.RenewalFees, Theme.Title);
    private readonly Figure mLeaving = new(RosterTexts.Leaving, Theme.Strong);
    private readonly Label mQuestion = new Label(Theme.Title).Wrap();
    private readonly Label mAbout = new Label(Theme.Muted).Wrap();
    private List<ExpiringContractWidget> mCards = [];
    /// <summary>
    /// What the figures were last written for; null makes the next Update write them.
    /// </summary>
    private (long fees, int staying, Language language)? mShown;

    public StaffContractsExpiringScreen()
    {
        screenName = RosterTexts.Expiring;
        navBarSettings = NavigationBarSettings.OneWay;
        mLeaving.value.Wrap();
    }

    /// <summary>
    /// Read from the switches at each call, so it reflects the moment of use. The cast holds
    /// because ExpiringContractWidget accepts only staff.
    /// </summary>
    private List<StaffMember> kept => [.. mCards.Where(card => card.renew.isOn).Select(card => (StaffMember)card.person!)];

    private List<StaffMember> leaving => [.. mCards.Where(card => !card.renew.isOn).Select(card => (StaffMember)card.person!)];

    public override void OnEnter()
    {
        List<StaffMember> expired = StaffRenewals.GetExpired();
        if (expired.Count == 0)
        {
            // With nobody to ask about, the game continues at once, before base.OnEnter or any
            // card is set up.
            Game.instance.stateManager.OnContinueButton();
            return;
        }

        base.OnEnter();
        var shape = expired.Count > 1 ? UIPersonSummaryWidget.Shape.Tall : UIPersonSummaryWidget.Shape.Banner;
        mCards = expired.ConvertAll(person => new ExpiringContractWidget(person, shape).Grow());
        mContracts.DestroyChildren();
        // The row's weight follows the number of cards: three give it 3 against the side panel's
        // 0.8.
        mContracts.Grow(expired.Count).Add(mCards);
        // One person's contract reads in the singular in some languages, and so does a single leaver below.
        bool isOne = Words.IsSingular(expired.Count);
        mQuestion.key = isOne ? RosterTexts.OutOfContractOne : RosterTexts.OutOfContract;
        mAbout.key = isOne ? RosterTexts.AboutExpiryOne : RosterTexts.AboutExpiry;
        // New cards can add up to the same fees and count as the last ones with other people
        // behind them, so the comparison in Update must be made to fail once.
        mShown = null;
        mBackdrop.color = Theme.Legible(Game.instance.player.team.teamColors.carColor);
        mCar.SetupForTeam(Game.instance.player.team);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        StaffRenewals.Settle(kept, Game.instance.stateManager.OnContinueButton);
        return NavigationButtonEvent.HandledByScreen;
    }

    // The figures are written again only when a card is ticked or unticked, or the language changes. Those who leave are named,
    // since Continue lets go of everyone left unticked.
    protected override void Update()
    {
        (long fees, int staying) = (0, 0);
        // Three cards with fees of 100, 50 and 70, the last unticked, give fees of 150 and 2
        // staying, so one leaver is named.
        foreach (ExpiringContractWidget card in mCards)
        {
            if (card.renew.isOn)
                (fees, staying) = (fees + ((StaffMember)card.person!).contract.signingFee, staying + 1);
        }
        if (mShown == (fees, staying, Localisation.currentLanguage))
            return;

        mShown = (fees, staying, Localisation.currentLanguage);
        mFees.value.text = GameUtility.GetCurrencyString(fees);
        List<StaffMember> leavers = leaving;
        mLeaving.caption.key = Words.IsSingular(leavers.Count) ? RosterTexts.LeavingOne : RosterTexts.Leaving;
        mLeaving.value.text =
            leavers.Count == 0
                ? Localisation.Localise(RosterTexts.NobodyLeaves)
                : string.Join('\n', leavers.Select(person => person.shortName));
        // Fewer staying than cards means that at least one person would leave, which is worth a
        // warning colour.
        mLeaving.value.color = staying < mCards.Count ? Theme.Warning : Theme.Ink;
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.Gap)
            {
                mBackdrop.Stand(Theme.SmallGap, mCar).Grow(),
                mQuestion,
                mAbout,
                // The panel is narrow, and a fee's caption is one long word in some languages.
                mFees.Pad(Theme.SmallGap, 12f),
                mLeaving.Pad(Theme.SmallGap, 12f),
            }
                .Pad(Theme.Gap, Theme.Margin)
                .Grow(0.8f),
            mContracts,
        };
}
