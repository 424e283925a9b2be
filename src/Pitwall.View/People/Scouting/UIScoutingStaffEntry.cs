/*
 * Shows one driver as a row of the scouting table, with a shortlist heart, identity, contract
 * figures and a button for spending influence. The constructor builds the cells once, and
 * SetupEntry then fills them for a given driver, so a row can be filled again for another. The
 * click handlers read the driver property when they run, so they act on whichever driver was set
 * last. SetupEntry has to run before the row can be clicked, since driver is null until then.
 */
using static Pitwall.Model.People.Hiring.ScoutingSearch;

namespace Pitwall.View.People.Scouting;

public sealed class UIScoutingStaffEntry : TableRow
{
    public const float ROW_HEIGHT = 75f;

    /// <summary>
    /// Pairs each column's layout with the key it sorts by. The null key marks the shortlist
    /// column, which has no sort. The order has to match the cells passed to SetCells in the
    /// constructor, and the persuade column has to stay last because SetupEntry finds it by
    /// position.
    /// </summary>
    public static readonly (SortKey? key, TableColumn layout)[] columns =
    [
        (null, TableColumn.Fixed(null, Theme.SmallControlHeight)),
        (SortKey.Name, TableColumn.Wide(ScoutingTexts.Driver, 4.2f)),
        (SortKey.Nationality, TableColumn.Fixed(ScoutingTexts.Nation, 76f)),
        (SortKey.Age, TableColumn.Fixed(ScoutingTexts.Age, 52f)),
        (SortKey.Ability, TableColumn.Fixed(ScoutingTexts.Ability, 124f)),
        (SortKey.Team, TableColumn.Wide(RosterTexts.Team, 3f)),
        (SortKey.RacingSeries, TableColumn.Fixed(ScoutingTexts.Series, 72f)),
        (SortKey.RaceCost, TableColumn.Number(ScoutingTexts.Wage, 120f)),
        (SortKey.BreakClause, TableColumn.Number(PersonTexts.BreakClause, 160f)),
        (SortKey.ContractEnds, TableColumn.Number(ScoutingTexts.Until, 68f)),
        (SortKey.Persuade, TableColumn.Number(ScoutingTexts.Persuade, 120f)),
    ];

    /// <summary>
    /// Derived from columns so that layouts and sort keys can't drift apart. Static initialisers
    /// run in textual order, so this has to stay below columns or it would read null.
    /// </summary>
    public static readonly TableColumn[] tableColumns = [.. columns.Select(column => column.layout)];

    private readonly IconButton mShortlist;
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(60f);

    // A long name takes a second line beside the traits rather than an ellipsis.
    private readonly Label mName = new Label(Theme.Heading).Wrap();
    private readonly Label mInterest = new Label(Theme.Caption).Tint(Theme.Good);
    private readonly TraitChips mTraits = new(inShowsNames: false);
    private readonly Flag mFlag = new(24f);
    private readonly Label mAge = new(Theme.Body);
    private readonly PersonStars mStars = new();
    private readonly UITeamLogo mTeamLogo = new UITeamLogo(inIsMarkOnly: true).Size(34f);

    // A long team name takes a second line rather than an ellipsis, since a longer column title elsewhere can narrow this one.
    private readonly Label mTeam = new Label(Theme.Body).Wrap();
    private readonly Label mChampionship = new(Theme.Muted);
    private readonly Label mWage = new(Theme.Body);
    private readonly Label mBreakClause = new(Theme.Body);
    private readonly Label mContractEnd = new(Theme.Body);
    private readonly Button mInfluenceButton;

    public UIScoutingStaffEntry()
    {
        mShortlist = new IconButton(Glyph.HeartOutline, ToggleShortlisted, Button.Kind.Plain)
            .Tip(ScoutingTexts.Shortlist)
            .Named("Shortlist");
        mInfluenceButton = new Button(null, OnInfluenceButton, inIcon: Glyph.Handshake).Small().Width(100f).Named("Persuade");
        var identity = new Row(12f)
        {
            mPortrait,
            new Column(2f) { mName, mInterest }
                .Grow()
                .AlignY(Align.Centre),
            mTraits.AlignY(Align.Centre),
        };
        // Eleven cells follow, one for each entry of columns and in the same order; a cell added
        // here needs an entry there too.
        SetCells(
            tableColumns,
            mShortlist,
            identity,
            mFlag,
            mAge,
            mStars,
            new Row(10f) { mTeamLogo, mTeam.Grow().AlignY(Align.Centre) },
            mChampionship,
            mWage,
            mBreakClause,
            mContractEnd,
            mInfluenceButton
        );
        onPicked = () => UIManager.instance.ChangeScreen<StaffScreen>(driver);
    }

    public Driver driver { get; private set; } = null!;

    /// <summary>
    /// Refreshes every cell for the driver. A free agent has no team figures, so the logo is hidden
    /// and series, break clause and contract end show a minus sign. The wage cell has three cases:
    /// a perRacePayment above zero is shown with a cash icon in the good colour, even for a free
    /// agent; otherwise a free agent gets a minus sign, and anyone else gets the contract's
    /// perRaceCost.
    /// </summary>
    public void SetupEntry(Driver inDriver, bool inOffersInfluence)
    {
        driver = inDriver;
        DriverContract contract = inDriver.contract;
        bool isFree = inDriver.IsFreeAgent();
        mPortrait.SetPortrait(inDriver);
        mFlag.SetNationality(inDriver.nationality.country);
        mFlag.tooltip = () => inDriver.nationality.localisedCountry;
        mStars.Setup(inDriver);
        mTraits.Setup(inDriver);
        mTeamLogo.SetActive(!isFree);
        if (!isFree)
            mTeamLogo.SetTeam(inDriver.GetTeam());
        // The tooltip is cleared for a free agent, because a row filled earlier with a team driver
        // would otherwise keep the old one. The lambda looks the team up when it is called.
        mChampionship.tooltip = isFree ? null : () => inDriver.GetTeam().championship.name;
        mInterest.SetActive(contract.WantsToNegotiateWithPlayer());
        mInterest.text = Localisation.Localise(ScoutingTexts.PersonInterested, inDriver);
        (mName.text, mAge.text) = (inDriver.name, $"{inDriver.GetAge()}");
        (mTeam.text, mTeam.color) = isFree
            ? (Localisation.Localise(PersonTexts.FreeAgent), Theme.Quiet)
            : (inDriver.GetTeam().name, Theme.Ink);
        mChampionship.text = isFree ? Signs.MINUS : inDriver.GetTeam().championship.GetAcronym();
        mBreakClause.text = isFree ? Signs.MINUS : GameUtility.GetCurrencyString(contract.GetReleaseSettlementCost());
        mContractEnd.text = isFree ? Signs.MINUS : $"{contract.endYear}";
        (mWage.text, mWage.color) =
            inDriver.traits.perRacePayment > 0
                ? (Markup.Icon(Glyph.CashMultiple) + " " + GameUtility.GetCurrencyString(inDriver.traits.perRacePayment), Theme.Good)
                : (isFree ? Signs.MINUS : GameUtility.GetCurrencyString(contract.perRaceCost), Theme.Ink);
        ShowShortlisted();
        // The persuade column is the last one: with eleven columns this is index 10. It is shown
        // only when the caller offers influence.
        ShowColumn(columns.Length - 1, inOffersInfluence);
        UpdateInfluenceButtonState();
    }

    private void UpdateInfluenceButtonState()
    {
        InfluenceManager influence = Game.instance.influenceManager;
        InfluenceAction persuasion = influence.GetInfluence(InfluenceAction.InfluenceType.DriverInterested);
        mInfluenceButton.interactable = persuasion.MeetsActionCriteria(driver);
        // An unmet condition makes the button fully transparent and not interactable; the cost
        // below is still written to it.
        mInfluenceButton.alpha = mInfluenceButton.interactable ? 1f : 0f;
        int cost = persuasion.GetInfluenceCost(driver);
        mInfluenceButton.label.text = $"{cost}";
        // Being able to afford the cost decides only the colour of icon and label. Whether the
        // button can be pressed was settled above by MeetsActionCriteria.
        mInfluenceButton.icon.tint = mInfluenceButton.label.color = influence.CanAffordInfluence(cost) ? Theme.Warning : Theme.Quiet;
    }

    private void OnInfluenceButton()
    {
        // The driver's staff screen is requested first and the dialog second, so the dialog is
        // shown after the screen change has been asked for.
        UIManager.instance.ChangeScreen<StaffScreen>(driver);
        UIManager.instance.dialogBoxManager.GetDialog<InfluenceDriversDialogBox>().Show(driver);
    }

    private void ToggleShortlisted()
    {
        driver.ToggleShortlisted(!driver.isShortlisted);
        // Only the heart depends on this flag, so it alone is redrawn and the rest of the row is
        // left as it is.
        ShowShortlisted();
    }

    private void ShowShortlisted() =>
        (mShortlist.icon.sprite, mShortlist.icon.tint) = driver.isShortlisted
            ? (Glyph.Heart, Theme.Bad)
            : (Glyph.HeartOutline, Theme.Quiet);
}
