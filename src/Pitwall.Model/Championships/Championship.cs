/*
 * Binds a series to its database row and keeps the list of team ids that decides who is in it.
 * CreateChampionshipFromDatabaseEntry has to come first, since it finds the row that the rest of
 * the set-up reads and starts the rule book; SetupInitialTeamsFromDatabase then fills the ids and
 * starts the standings. After a load, OnLoad finds the row again from the stored index. Teams are
 * held by id and looked up on demand, and a team that joins or leaves changes the ids and the
 * standings together.
 */
namespace Pitwall.Model.Championships;

/// <summary>One racing series: its teams, calendar, rules and standings.</summary>
public partial class Championship : ReferenceCounter
{
    /// <summary>
    /// The order carries meaning: the value is the championship's id, the career categories index
    /// ChampionshipManager's array, and a step down or up a ladder adds or subtracts 1. A member
    /// put in the middle would upset all of these.
    /// </summary>
    public enum Category
    {
        WorldMotorsportChampionship,
        AsiaPacificSuperCup,
        EuropeanRacingSeries,
        OpenWheelRookies,
        InternationalGTChampionship,
        GTChallengerSeries,
        GTYoungStars,
        InternationalEnduranceCup,
        InternationalEnduranceCupClassB,
        LegendsSeries,
        Phoenix200,
        MonacoHybridShowdown,
        ArdennesEnduranceInvitational,
        DualInTheDesert,
        Count,
    }

    /// <summary>A level across the series: only the world championship is in the first.</summary>
    // csharpier-ignore
    public enum Tier
    {
        [LocalisationID("VKR_Frontend_10002666")] One,
        [LocalisationID("VKR_Frontend_10002667")] Two,
        [LocalisationID("VKR_Frontend_10002668")] Three,
        [LocalisationID("VKR_Frontend_10007023")] Four,
        Count,
    }

    public enum Series
    {
        [LocalisationID("VKR_Shared_SeriesSingleSeater")]
        SingleSeater,

        [LocalisationID("VKR_Shared_SeriesGT")]
        GT,

        [LocalisationID("VKR_Shared_SeriesEndurance")]
        Endurance,
        Count,
    }

    public Category category = Category.EuropeanRacingSeries;
    public Tier tier = Tier.Three;
    public Series series;
    public ChampionshipRules rules = new();
    public PoliticalVote? politicalVote;
    public readonly ChampionshipStandings standings = new();
    public readonly ChampionshipStandingsHistory standingsHistory = new();

    [NonSerialized]
    public readonly Statistics statistics;

    /// <summary>
    /// Kept so that OnLoad can find the row again, as mChampionshipData is not serialized.
    /// </summary>
    protected int mDBIndex = -1;

    [NonSerialized]
    protected ChampionshipsDatabase.ChampionshipsDBEntry mChampionshipData = null!;

    private readonly List<int> mTeamIDs = [];

    /// <summary>
    /// Statistics needs the championship itself, which a field initializer cannot pass.
    /// </summary>
    public Championship() => statistics = new Statistics(this);

    public int championshipID => (int)category;

    /// <summary>1 for the top tier.</summary>
    public int tierNumber => (int)tier + 1;
    /// <summary>
    /// The live list, not a copy: adding to it directly would enter a team that has no line in the
    /// standings.
    /// </summary>
    public List<int> teamIDs => mTeamIDs;
    public int teamCount => mTeamIDs.Count;
    /// <summary>
    /// False while the player has no team. It is worked out on each read, so it follows the
    /// player's team through a move.
    /// </summary>
    public bool isPlayerChampionship => Game.instance.player.team?.championship == this;

    public float[] startingTeamStars => mChampionshipData.GetStartingTeamStars();
    public float newGameStartingMoney => mChampionshipData.GetNewGameStartingMoney();
    public int newGameStartingInfluence => mChampionshipData.GetNewGameStartingInfluence();
    public virtual float ydpMultiplier => mChampionshipData.GetYDPMultiplier();

    private static bool isHarder => Game.instance.player.hardMode || Game.instance.challengeManager.isNewGamePlus;

    /// <summary>The foot of a series' ladder.</summary>
    public static Category GetLowestCategory(Series inSeries) =>
        inSeries switch
        {
            Series.SingleSeater => Category.OpenWheelRookies,
            Series.GT => Category.GTYoungStars,
            _ => Category.InternationalEnduranceCupClassB,
        };

    /// <summary>
    /// An id without a row gives Series.Count, which names no real series, so IsInSameLadder treats
    /// a step onto it as the end of the ladder.
    /// </summary>
    public static Series GetSeriesFromCategory(Category inCategory) =>
        App.instance.database.championshipDatabase.GetChampionshipByID((int)inCategory)?.GetSeries() ?? Series.Count;

    /// <summary>
    /// The row supplies the category and the series, and rules.Start reads both to choose its
    /// defaults, so it has to come last.
    /// </summary>
    public virtual void CreateChampionshipFromDatabaseEntry(int inDBIndex)
    {
        mDBIndex = inDBIndex;
        BindRow(inDBIndex);
        category = (Category)mChampionshipData.GetID();
        tier = mChampionshipData.GetTier();
        series = mChampionshipData.GetSeries();
        rules.Start(this);
    }

    /// <summary>
    /// Reserves go to a replacement pool and not to the ids, so GetTeamList leaves them out. The
    /// ids are appended, so a second call would enter each team twice.
    /// </summary>
    public virtual void SetupInitialTeamsFromDatabase()
    {
        mTeamIDs.AddRange(mChampionshipData.GetTeams());
        foreach (int reserve in mChampionshipData.GetBackupTeams())
            GetPoolFor(reserve).AddTeam(reserve, inHasBeenInChampionship: false, 0);
        StartStandings();
    }

    public void GenerateInitialChampionshipHistory() => new CareerHistoryGenerator(this).GenerateHistory();

    public virtual void OnLoad()
    {
        BindRow(mDBIndex);
        statistics.OnLoad();
        rules.OnLoad();
        if (Game.instance.stateManager.currentState?.group == EGameStateGroup.Frontend)
            GetNextEventForCalendar();
    }

    /// <summary>
    /// The team's own link to its championship is not set here; MovePlayerTeamToChampionship calls
    /// SetChampionship for that just before.
    /// </summary>
    public void AddTeamToChampionship(Team inTeam)
    {
        mTeamIDs.Add(inTeam.teamID);
        AddTeamToStandings(inTeam);
    }

    public void RemoveTeamFromChampionship(Team inTeam)
    {
        mTeamIDs.Remove(inTeam.teamID);
        RemoveTeamFromStandings(inTeam);
    }

    public void AddTeamToStandings(Team inTeam)
    {
        foreach (Driver driver in inTeam.driverData.drivers)
            standings.AddEntry(driver, this);
        standings.AddEntry(inTeam, this);
    }

    /// <summary>
    /// Goes by the drivers the team has now, so it must run before the roster changes, or it misses
    /// the entry of a driver who has left.
    /// </summary>
    public void RemoveTeamFromStandings(Team inTeam)
    {
        foreach (Driver driver in inTeam.driverData.drivers)
            standings.RemoveEntry(driver);
        standings.RemoveEntry(inTeam);
    }

    /// <summary>The null team when no team has that id.</summary>
    public virtual Team GetTeamByID(int inID) => Game.instance.teamManager.GetTeamByID(inID);

    /// <summary>
    /// The index counts in entry order from 0 to teamCount - 1, not by place in the standings, and
    /// anything outside that range throws.
    /// </summary>
    public Team GetTeamByIndexInChampionship(int inTeamIndex) => GetTeamByID(mTeamIDs[inTeamIndex]);

    /// <summary>A new list, in entry order.</summary>
    public List<Team> GetTeamList() => mTeamIDs.ConvertAll(GetTeamByID);

    /// <summary>
    /// Throws when there are no teams, as Max needs at least one.
    /// </summary>
    public int GetHighestTeamID() => mTeamIDs.Max();

    public bool CanBeDemotedFromChampionship() => IsInSameLadder(category + 1);

    /// <summary>At the bottom of its series, the championship itself.</summary>
    public Championship GetChampionshipBelow() => GetNeighbour(category + 1);

    /// <summary>At the top of its series, the championship itself.</summary>
    public Championship GetChampionshipAbove() => GetNeighbour(category - 1);

    /// <summary>
    /// Takes a row index, whereas GetChampionshipByID takes the category's number. A missing row
    /// stops here instead of surfacing later as a null in one of the getters.
    /// </summary>
    protected void BindRow(int inDBIndex) =>
        mChampionshipData =
            App.instance.database.championshipDatabase.GetChampionshipByIndex(inDBIndex)
            ?? throw new InvalidDataException($"There is no championship {inDBIndex}");

    protected void StartStandings()
    {
        standings.OnStart(this);
        standingsHistory.OnStart(this);
    }

    /// <summary>
    /// An invitational has no ladder, so it has no neighbours. For the others the series decides:
    /// below OpenWheelRookies, 3, comes InternationalGTChampionship, 4, and a different series
    /// there means that there is nowhere to go down to.
    /// </summary>
    private bool IsInSameLadder(Category inOther) => this is not InvitationalChampionship && GetSeriesFromCategory(inOther) == series;

    /// <summary>
    /// The answer is the championship itself when there is no step to take, so callers compare it
    /// with the one they asked, not with null.
    /// </summary>
    private Championship GetNeighbour(Category inOther) =>
        IsInSameLadder(inOther) ? Game.instance.championshipManager.GetChampionshipByCategory(inOther) : this;
}
