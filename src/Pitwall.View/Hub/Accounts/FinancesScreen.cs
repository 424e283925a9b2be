namespace Pitwall.View.Hub.Accounts;

/// <summary>The team's books, in money and in influence. After a race it shows what that weekend cost.</summary>
public sealed class FinancesScreen : UIScreen
{
    public enum Mode
    {
        Financial,
        Influence,
    }

    // csharpier-ignore
    private static readonly (Transaction.Group group, Glyph icon, string titleKey)[] sMoneyLines =
    [
        (Transaction.Group.Drivers,                Glyph.RacingHelmet,   AccountsTexts.Drivers),
        (Transaction.Group.Engineers,              Glyph.RulerSquareCompass, AccountsTexts.Engineers),
        (Transaction.Group.Mechanics,              Glyph.Wrench,         AccountsTexts.Mechanics),
        (Transaction.Group.Headquarters,           Glyph.OfficeBuilding, AccountsTexts.Headquarters),
        (Transaction.Group.Parts,                  Glyph.Engine,         AccountsTexts.Parts),
        (Transaction.Group.Sponsors,               Glyph.TagMultiple,    AccountsTexts.Sponsors),
        (Transaction.Group.SponsorBonuses,         Glyph.BullseyeArrow,  AccountsTexts.SponsorBonuses),
        (Transaction.Group.Dilemmas,               Glyph.ScaleBalance,   AccountsTexts.Dilemmas),
        (Transaction.Group.ResearchAndDevelopment, Glyph.Flask,          AccountsTexts.Research),
        (Transaction.Group.PrizeMoney,             Glyph.Trophy,         CoreTexts.PodiumPrize),
        (Transaction.Group.SupplierNetwork,        Glyph.Graph,          AccountsTexts.SupplierNetwork),
        (Transaction.Group.BackstoryFinancial,     Glyph.Calculator,     AccountsTexts.Backstory),
    ];

    // csharpier-ignore
    private static readonly (InfluenceManager.Group group, Glyph icon, string titleKey)[] sInfluenceLines =
    [
        (InfluenceManager.Group.HQ,                    Glyph.OfficeBuilding, AccountsTexts.Headquarters),
        (InfluenceManager.Group.StaffSlots,            Glyph.AccountSearch,  AccountsTexts.StaffSlots),
        (InfluenceManager.Group.StolenParts,           Glyph.Incognito,      AccountsTexts.StolenParts),
        (InfluenceManager.Group.PartPerformanceBoosts, Glyph.Engine,         AccountsTexts.PartBoosts),
        (InfluenceManager.Group.Drivers,               Glyph.RacingHelmet,   AccountsTexts.Drivers),
        (InfluenceManager.Group.Sponsors,              Glyph.TagMultiple,    AccountsTexts.Sponsors),
        (InfluenceManager.Group.PreSeason,             Glyph.Snowflake,      AccountsTexts.PreSeason),
        (InfluenceManager.Group.ExtendedBankruptcy,    Glyph.Bank,           AccountsTexts.Bank),
        (InfluenceManager.Group.SupplierNetwork,       Glyph.Graph,          AccountsTexts.SupplierNetwork),
        (InfluenceManager.Group.Other,                 Glyph.DotsHorizontal, AccountsTexts.Other),
    ];

    private readonly AccountsPage mMoney = new(
        BarTexts.Balance,
        Glyph.CashMultiple,
        Theme.Good,
        amount => GameUtility.GetCurrencyString(amount)
    );
    private readonly AccountsPage mInfluence = new(
        BarTexts.Influence,
        Glyph.Handshake,
        Theme.Caution,
        amount => GameUtility.GetOptionalTextIntValueWithSign((int)amount),
        AccountsTexts.InfluenceBlurb
    );
    private Mode mMode;
    private (long balance, long perRace, int influence) mShown;

    public FinancesScreen() => screenName = AccountsTexts.Title;

    private static Game game => Game.instance;
    private static FinanceManager finances => game.financeManager;
    private static bool isPostEvent => game.stateManager.IsInState(EGameState.PostEvent);

    // After a race the books show the weekend's bill, once its results have drawn it up; until then, as the others' races are
    // still being run, they hold no bill of this weekend, and the bar above reads the balance as it stands.
    private static bool isWeekendBill => game.stateManager.currentState is PostEventState { hasBill: true };

    // The bar above reads the same: the balance that the bill leaves, until it is booked on leaving this screen.
    private static bool isBillPending => UINavBarFigure.isBillDrawnUp;

    // What the books stand on: a payment made while they are open (the bill booked under a dialog, a reward) redraws them, as it
    // moves the bar above them.
    private static (long balance, long perRace, int influence) standing =>
        (
            finances.GetBalance(),
            isWeekendBill ? finances.GetWeekendNet(isBillPending) : finances.GetPerRaceNet(),
            game.influenceManager.influence
        );

    public void SetMode(Mode inMode) => mMode = inMode;

    public override void OnEnter()
    {
        Mode mode = mMode;
        navBarSettings = new() { showBackButton = !isPostEvent, showOptionsMenuButton = !isPostEvent };
        base.OnEnter();
        navBarToggles.Select((int)mode);
        ShowBooks();
    }

    protected override void Update()
    {
        if (Game.IsActive() && standing != mShown)
            ShowBooks();
    }

    protected override Widget Build() => new() { mMoney, mInfluence.Hidden() };

    protected override IEnumerable<NavTab> GetTabs() =>
        [
            NavTab.ToPanel(AccountsTexts.Money, mMoney, () => SetMode(Mode.Financial)),
            NavTab.ToPanel(BarTexts.Influence, mInfluence, () => SetMode(Mode.Influence)),
        ];

    private static int GetInfluencePerRace(InfluenceManager.Group inGroup) =>
        inGroup switch
        {
            InfluenceManager.Group.HQ => game.influenceManager.GetInfluenceGainedOnEventHQ(),
            InfluenceManager.Group.Drivers => game.influenceManager.GetInfluenceGainedOnEventDrivers(),
            _ => 0,
        };

    private void ShowBooks()
    {
        mShown = standing;
        ShowMoney();
        ShowInfluence();
    }

    private void ShowMoney()
    {
        // The background's refund has no per-race entry: it comes with the booking, on top of the rest.
        long refund = finances.GetPerRaceRefund(false);
        long NextRace(Transaction.Group inGroup) =>
            inGroup == Transaction.Group.BackstoryFinancial ? refund : finances.GetNextRaceCost(inGroup);

        // After a race its column is the weekend's: the bill, and what has been paid since the race (a renewal's fee), so that it
        // says what the weekend took off the balance.
        long PerRace(Transaction.Group inGroup) => isWeekendBill ? finances.GetWeekendAmount(inGroup, isBillPending) : NextRace(inGroup);
        long total = isWeekendBill ? finances.GetWeekendNet(isBillPending) : finances.GetPerRaceNet();

        // The weekend's bill is only booked on leaving this screen, but the page shows the books as the weekend leaves them: its
        // balance and the season's flows count the bill, and so does each line's season, or the lines would not add up to them.
        long Pending(Transaction.Group inGroup) => isBillPending ? finances.GetBillShare(inGroup) : 0;
        mMoney.Show(
            [
                .. sMoneyLines.Select(line => new AccountsPage.Line(
                    line.icon,
                    line.titleKey,
                    PerRace(line.group),
                    finances.GetTransactionHistory(line.group) + Pending(line.group)
                )),
            ],
            total,
            finances.GetSeasonFlows(isBillPending),
            finances.GetSeasonOpeningBalance()
        );
        long balance = finances.GetBalance() + (isBillPending ? finances.GetPostRaceNet() : 0);
        (mMoney.balance.text, mMoney.balance.color) = (GameUtility.GetCurrencyString(balance), GameColours.GetCurrencyColor(balance));

        RaceEventDetails? race = isWeekendBill ? game.player.team.championship.GetPreviousEventDetails() : null;
        string? weekend = race == null ? null : race.circuit.GetWeekendName();
        mMoney.perRaceHeading.text = weekend ?? Localisation.Localise(AccountsTexts.PerRace);
        mMoney.perRace.caption.text = weekend ?? GameUtility.GetPerRaceText(total > 0, inWithColon: false);

        mMoney.balanceHeading.key = isBillPending ? AccountsTexts.BalanceAfterThisRace : BarTexts.Balance;
    }

    private void ShowInfluence()
    {
        List<AccountsPage.Line> lines =
        [
            .. sInfluenceLines.Select(line => new AccountsPage.Line(
                line.icon,
                line.titleKey,
                GetInfluencePerRace(line.group),
                finances.GetInfluenceHistory(line.group)
            )),
        ];
        mInfluence.Show(lines, lines.Sum(line => line.perRace));
        mInfluence.balance.text = $"{game.influenceManager.influence}";
    }
}
