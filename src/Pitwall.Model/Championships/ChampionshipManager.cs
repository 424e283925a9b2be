namespace Pitwall.Model.Championships;

/// <summary>Owns the nine career championships, and moves the player's team between them.</summary>
public sealed class ChampionshipManager : ReferenceCounter
{
    // The team that makes way for the player starts among these cars of its new championship.
    private const int BACK_OF_GRID_FIRST = 15;
    private const int BACK_OF_GRID_LAST = 19;

    private static readonly TimeSpan sWeekend = TimeSpan.FromDays(3);

    public readonly ReplacementTeamPools replacementTeams = new();

    /// <summary>By category.</summary>
    public Championship[] championships = [];

    public void CreateChampionships()
    {
        championships = new Championship[ChampionshipsDatabase.NumEntries];
        for (int i = 0; i < championships.Length; i++)
            (championships[i] = new Championship()).CreateChampionshipFromDatabaseEntry(i);
    }

    public void Start()
    {
        foreach (Championship championship in championships)
        {
            championship.SetupInitialTeamsFromDatabase();
            championship.SetupRacesFromDatabase();
            Game.instance.teamManager.CreateTeamsForChampionship(championship);
        }

        Array.ForEach(championships, championship => championship.GenerateInitialChampionshipHistory());
    }

    public void OnLoad() => Array.ForEach(championships, championship => championship.OnLoad());

    public void OnSeasonStart() => Array.ForEach(championships, championship => championship.OnSeasonStart());

    public void OnSeasonEnd() => Array.ForEach(championships, championship => championship.OnSeasonEnd());

    /// <summary>Dates every calendar in the year that has just begun.</summary>
    public void ResetChampionshipsForFirstPassTestingPurposes()
    {
        foreach (Championship championship in championships)
        {
            championship.ResetRaceEvents();
            championship.ResetEventNumber();
        }
    }

    public void RebuildAllChampionshipStats() => Array.ForEach(championships, championship => championship.statistics.GenerateStats());

    /// <summary>Resets every championship that has reached its ceiling. True when the player's was one.</summary>
    public bool PartPerformanceReset() => Array.FindAll(championships, championship => championship.PartPerformanceReset()).Length > 0;

    /// <summary>For the career categories only.</summary>
    public Championship GetChampionshipByCategory(Championship.Category inCategory) => championships[(int)inCategory];

    public Championship? GetChampionshipByTier(Championship.Tier inTier) =>
        Array.Find(championships, championship => championship.tier == inTier);

    public bool OtherChampionshipsRacingThisWeekend() =>
        championships.Any(championship => !championship.isPlayerChampionship && championship.IsEventThisWeek());

    public List<Championship> GetOthersThatRacedThisWeekend() =>
        [
            .. championships.Where(championship =>
                !championship.isPlayerChampionship
                && championship.GetPreviousEventDetails() is { results.winner: not null } race
                && (race.eventDate - Game.instance.time.now).Duration() < sWeekend
            ),
        ];

    public void HandleExpiringContractsAndProgressPreseasonState()
    {
        Game game = Game.instance;
        Team player = game.player.team;
        DriverMovementManager movement = game.driverManager.driverMovementManager;
        movement.ClearPlayerDriversToPickUpList();
        List<Driver> leavers = player.driverContractController.CheckExpiredContracts();
        foreach (Team rival in championships.SelectMany(championship => championship.GetTeamList()).Where(team => team != player))
            rival.driverContractController.CheckExpiredContracts();

        movement.PutDriversWhoLeftThePlayerInNewTeams();
        DriverContractController.TweetExpiredContracts(
            leavers,
            () => (game.stateManager.currentState as PreSeasonState)?.FinishDriverMovementState()
        );
    }

    /// <summary>
    /// Swaps the player's team with the last team of another championship. On leaving endurance the roster keeps its six seats
    /// until the player has chosen whom to release.
    /// </summary>
    public void MovePlayerTeamToChampionship(Championship.Category inTarget, out bool outMovedFromEndurance)
    {
        Team player = Game.instance.player.team;
        Championship left = player.championship;
        Championship joined = GetChampionshipByCategory(inTarget);
        Team displaced = joined.standings.GetTeamList()[^1];
        bool wasEndurance = left.series == Championship.Series.Endurance;
        bool isEndurance = joined.series == Championship.Series.Endurance;
        outMovedFromEndurance = wasEndurance && !isEndurance;

        // With no other team waiting, the displaced one moves under its own name.
        ReplacementTeamData? identity = left.GetTeamFromReplacementPool(false);
        joined.Withdraw(displaced);
        if (identity != null)
            joined.StoreTeamInReplacementPool(displaced);

        left.RemoveTeamFromChampionship(player);
        player.SetChampionship(joined);
        player.SetPreviousChampionship(left);
        joined.AddTeamToChampionship(player);

        // The colours go with the places, so that no two teams of a championship share them.
        (player.colorID, displaced.colorID) = (displaced.colorID, player.colorID);
        left.Refound(displaced, identity?.teamID ?? displaced.teamID, left.replacementTeamStars);
        if (isEndurance && !wasEndurance)
            RecruitEnduranceCrews(player);

        PreferOwnSeries(player);
        PreferOwnSeries(displaced);
        displaced.SetupCarsAfterChampionshipMove();
        displaced.AdjustTeamsCarPerformanceInRangeBasedOnOtherCars(BACK_OF_GRID_FIRST, BACK_OF_GRID_LAST);

        TableVoteOnArrival(joined);

        joined.standings.ValidateDriverEntries();
        joined.standings.UpdateStandings();
        joined.statistics.GenerateStats();
        left.statistics.GenerateStats();
    }

    /// <summary>A newcomer gets a mild proposal. A returning team finds the standing one, counted again without the team that made way.</summary>
    private static void TableVoteOnArrival(Championship inJoined)
    {
        int voteID =
            Game.instance.player.playerStats.HasPlayedInChampionship(inJoined) && inJoined.politicalVote is { } standing
                ? standing.voteID
                : App.instance.database.politicalVotesDatabase.GetVoteForAIChampionship(inJoined);
        Game.instance.politicalVoteManager.SetVoteForChampionship(inJoined, voteID, inUseScriptedPool: false);
    }

    private static void RecruitEnduranceCrews(Team inTeam)
    {
        inTeam.driverData.ExpandArrayOnMovingToEndurance();
        for (int i = Team.mainDriverCount; i < Team.mainDriverCountEndurance; i++)
            inTeam.driverContractController.GenerateAndHireTempDriverForEmptySlot();
        inTeam.driverContractController.SetGameStartDriverStatusEndurance();
    }

    private static void PreferOwnSeries(Team inTeam)
    {
        foreach (Driver driver in inTeam.driverData.drivers)
            driver.SetPrefersSeries(inTeam.championship.series, inPrefers: true);
    }
}
