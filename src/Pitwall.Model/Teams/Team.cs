/*
 * Ties a team's drivers, cars, staff and sponsors together and passes season and event steps on to
 * them. A team starts with an AITeam; OnAssignedAsPlayerTeam gives it the player's controllers and
 * then drops the AITeam, and later calls branch on which of these it has. SetChampionship has to
 * come before Start, and season end has to be handled while the old championship and its standings
 * are still in place.
 */
namespace Pitwall.Model.Teams;

/// <summary>A racing team. It is run by its <see cref="AITeam"/> until it is assigned to the player.</summary>
public partial class Team : Entity, IComparable<Team>
{
    public const int invalidTeamID = -1;
    public const int firstCar = 0;
    public const int secondCar = 1;
    public const int mainDriverCount = 2;
    public const int mainDriverCountEndurance = 6;
    public const int playerEngineerCount = 3;
    public const int playerMechanicCount = 2;

    public int teamID;
    public int reputation;
    public float aggression;
    public bool isInvitational;
    public CarManager carManager = null!;
    public AuctionTeam.BiddingStyle biddingStyle = AuctionTeam.BiddingStyle.Wildcard;

    private readonly TeamDriverData mTeamDriverData = new();
    private readonly DriverContractController mDriverContractController = new();
    private Championship mChampionship = null!;
    private Championship mPreviousChampionship = null!;
    private AITeam? mAITeam = new();

    // Only a team that has been the player's has these three.
    private SponsorController mSponsorController = null!;
    /// <summary>
    /// Null until the team is first assigned to the player, so code that handles any team must
    /// check first or use the engineers and mechanics arrays.
    /// </summary>
    private StaffController mStaffController = null!;
    private DriverTradeController mDriverTradeController = null!;

    public Championship championship => mChampionship;
    public Championship previousChampionship => mPreviousChampionship;
    public TeamDriverData driverData => mTeamDriverData;
    public int driverCount => mTeamDriverData.driverCount;
    public DriverContractController driverContractController => mDriverContractController;

    /// <summary>Only for a team that <see cref="IsAITeam"/>.</summary>
    public AITeam aiTeam => mAITeam!;

    public SponsorController sponsorController => mSponsorController;
    public StaffController staffController => mStaffController;
    public DriverTradeController driverTradeController => mDriverTradeController;
    /// <summary>
    /// Reads through the staff controller and so throws for a team that has none; engineers below
    /// gives an empty array instead.
    /// </summary>
    public EngineerContractController engineerContractController => mStaffController.engineerContractController;
    public MechanicContractController mechanicContractController => mStaffController.mechanicContractController;
    public Engineer[] engineers => mStaffController is null ? [] : engineerContractController.engineers;
    public Mechanic[] mechanics => mStaffController is null ? [] : mechanicContractController.mechanics;

    /// <summary>The championship must be set first, as its series sizes the roster.</summary>
    public void Start()
    {
        reputation = RandomUtility.GetRandom(4, 20);
        mAITeam?.Start(this);
        carManager = new CarManager();
        carManager.Start(this);
        mDriverContractController.Start(this);
        mTeamDriverData.OnStart(this);
    }

    /// <summary>
    /// The colours are not serialized, so they have to be found again after each load.
    /// </summary>
    public override void OnLoad()
    {
        base.OnLoad();
        SetupColors();
    }

    /// <param name="inIsPassingThrough">The team only crosses the championship on its way to another, so it has not entered it.</param>
    public void SetChampionship(Championship inChampionship, bool inIsPassingThrough = false)
    {
        // Set before the check so that the team is already in its new championship when the event
        // is unlocked. A category without a first-entry event gives null and unlocks nothing.
        mChampionship = inChampionship;
        if (!inIsPassingThrough && IsPlayersTeam() && GetFirstEntryEvent(inChampionship.category) is { } firstEntry)
            Game.instance.player.UnlockXPEvent(firstEntry);
    }

    public void SetPreviousChampionship(Championship inChampionship) => mPreviousChampionship = inChampionship;

    public void OnAssignedAsPlayerTeam(bool inApplyPlayerSettings)
    {
        Game game = Game.instance;
        // Comes first because IsPlayersTeam compares against it, and the controllers started below
        // may ask.
        game.player.team = this;
        mChampionship.BuildUnusedTyreListForSeason();
        // A team that was the player's before keeps its controllers, with their deals and staff,
        // and is not given opening sponsors twice. Each field is assigned before its Start runs,
        // which matters for sponsors: SponsorController.Start leads to SponsorManager, which reads
        // the controller back from the team.
        if (mSponsorController is null)
        {
            (mSponsorController = new SponsorController()).Start(this);
            (mDriverTradeController = new DriverTradeController()).Start(this);
            (mStaffController = new StaffController()).Start(this, inApplyPlayerSettings);
        }

        // Without the player's settings the team keeps the identity and drivers it already had.
        if (isCareer && inApplyPlayerSettings)
        {
            TakeIdentity(game.player.startingTeamDetails);
            mTeamDriverData.SetupPlayerStartingDrivers();
            carManager.SetDefaultCareerChassisStats();
            if (!game.challengeManager.isChallengeQueued)
                game.driverManager.RefreshDriversInterestedNegotiation(false);
        }

        // Dropped last, so IsAITeam still holds during all the steps above, although IsPlayersTeam
        // does too.
        mAITeam = null;
    }

    public void OnSeasonStart()
    {
        // Tests for the AITeam itself, not IsPlayersTeam. A team without one gets fresh bonus
        // thresholds on both cars, except in elimination races.
        if (mAITeam != null)
            mAITeam.OnSeasonStart();
        else if (!Game.instance.challengeManager.isEliminationRaces)
            foreach (Car car in cars)
                car.GenerateBonusThresholds();

        // Runs for both kinds of team, replacing last season's plan.
        CalculateBodyWorkDamage();
    }

    public void OnSeasonEnd()
    {
        // Taken before any move to another championship can replace the current one. The rating on
        // the next line likewise needs the final standings.
        mPreviousChampionship = mChampionship;
        RateLastSeason();
        if (IsPlayersTeam())
            mDriverTradeController.OnSeasonEnd();
    }

    public void OnEventEnd()
    {
        if (IsPlayersTeam())
        {
            // Clears the weekend's race sponsor and brings in new offers, so the session's result
            // must have reached the sponsors by now.
            mSponsorController.OnPlayerEventEnd();
            mStaffController.OnPlayerEventEnd();
            Game.instance.partsMarketplace.OnPlayerEventEnd();
            Game.instance.influenceManager.OnPlayerEventEnd();
        }

        mTeamDriverData.OnEventEnd();
    }

    /// <summary>
    /// Passes on the caller's two lists for the AITeam to use. For a team without one nothing
    /// happens and they stay as they were.
    /// </summary>
    public void OnEventEndAITeam(List<Championship.AITeamPartTweet> outPartTweets, List<int> outChassisTweets) =>
        mAITeam?.OnEventEnd(outPartTweets, outChassisTweets);

    public void OnUnlockUpgrade(Headquarters.Upgrade inUpgrade)
    {
        if (!IsAITeam())
            mTeamDriverData.OnUnlockUpgrade(inUpgrade);
    }

    public void ResetAITeamSponsor() => mAITeam?.ResetSponsors();

    public void RecalculateMechanicBonuses()
    {
        // Staff exist only where there is a staff controller, so for other teams the loop has
        // nothing to do.
        foreach (Mechanic mechanic in mechanics)
            App.instance.database.mechanicBonusesDatabase.GenerateBonusesForMechanic(mechanic, inIsTemporary: false);
    }

    /// <summary>During an invitational this holds for the national team and for the career team that waits.</summary>
    public bool IsPlayersTeam() =>
        this == Game.instance.player.team || this == Game.instance.invitationalChampionshipManager.careerPlayerTeam;

    /// <summary>
    /// Not the exact opposite of IsPlayersTeam: this asks whether an AITeam is present, the other
    /// compares with the player's current and waiting teams.
    /// </summary>
    public bool IsAITeam() => mAITeam != null;

    private static bool isCareer => Game.instance.isCareer;

    /// <summary>
    /// A category missing from this list yields null, so a new championship needs a line here if
    /// entering it is to unlock an event.
    /// </summary>
    private static XPEventsDatabase.XPEvents? GetFirstEntryEvent(Championship.Category inCategory) =>
        inCategory switch
        {
            Championship.Category.WorldMotorsportChampionship => XPEventsDatabase.XPEvents.FirstTimeEnteringWMC,
            Championship.Category.AsiaPacificSuperCup => XPEventsDatabase.XPEvents.FirstTimeEnteringAPS,
            Championship.Category.EuropeanRacingSeries => XPEventsDatabase.XPEvents.FirstTimeEnteringERS,
            Championship.Category.InternationalGTChampionship => XPEventsDatabase.XPEvents.FirstTimeEnteringIGTC,
            Championship.Category.GTChallengerSeries => XPEventsDatabase.XPEvents.FirstTimeEnteringGTC,
            Championship.Category.InternationalEnduranceCup => XPEventsDatabase.XPEvents.FirstTimeEnteringIECA,
            Championship.Category.InternationalEnduranceCupClassB => XPEventsDatabase.XPEvents.FirstTimeEnteringIECB,
            _ => null,
        };
}
