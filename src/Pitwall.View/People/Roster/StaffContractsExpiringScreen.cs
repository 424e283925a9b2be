namespace Pitwall.View.People.Roster;

public sealed class StaffContractsExpiringScreen : UIScreen
{
    private readonly UIGridList<ExpiringContractWidget> mContracts = new(() => new ExpiringContractWidget(), inGap: 12f);
    private readonly Figure mFees = new(RosterTexts.RenewalFees, Theme.Title);
    private readonly Figure mLeaving = new(RosterTexts.Leaving, Theme.Title);

    public StaffContractsExpiringScreen()
    {
        screenName = RosterTexts.Expiring;
        navBarSettings = NavigationBarSettings.OneWay;
    }

    private List<StaffMember> kept => [.. mContracts.shownItems.Where(card => card.renew.isOn).Select(card => (StaffMember)card.person!)];

    public override void OnEnter()
    {
        List<StaffMember> expired = StaffRenewals.GetExpired();
        if (expired.Count == 0)
        {
            Game.instance.stateManager.OnContinueButton();
            return;
        }

        base.OnEnter();
        mContracts.columns = expired.Count;
        mContracts.grow = expired.Count;
        mContracts.Show(expired, (card, person) => card.Show(person));
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        StaffRenewals.Settle(kept, Game.instance.stateManager.OnContinueButton);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override void Update()
    {
        List<StaffMember> staying = kept;
        mFees.value.text = GameUtility.GetCurrencyString(staying.Sum(person => person.contract.signingFee));
        mLeaving.value.text = $"{mContracts.shownItems.Count() - staying.Count}";
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.Gap)
            {
                new Picture(Glyph.FileSign) { tint = Theme.Lifted }.Grow(),
                new Label(Theme.Title, RosterTexts.OutOfContract).Wrap(),
                new Label(Theme.Muted, RosterTexts.AboutExpiry).Wrap(),
                mFees,
                mLeaving,
            }.Grow(0.8f),
            mContracts.Stretch(),
        };
}
