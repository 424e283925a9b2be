namespace Pitwall.Model.Championships;

public partial class Championship
{
    private const int TEAMS_AT_RISK = 3;
    private const int HARD_TEAM_LEAD = 60;

    private readonly ReplacementTeamPool mHardTeamPool = new();

    public float replacementTeamStars => mChampionshipData.GetRegenTeamStars();

    private ReplacementTeamPool seriesPool => Game.instance.championshipManager.replacementTeams.GetPool(series);

    public ReplacementTeamData? GetTeamFromReplacementPool(bool inHardTeam) =>
        (inHardTeam ? mHardTeamPool.GetTeamFromReplacementPool() : null) ?? seriesPool.GetTeamFromReplacementPool();

    public void StoreTeamInReplacementPool(Team inTeam) => GetPoolFor(inTeam.teamID).StoreTeamInReplacementPool(inTeam);

    /// <summary>
    /// One of the last three teams folds and another takes its place, with the text context set for the announcement.
    /// False, and nothing changes, when no team is waiting.
    /// </summary>
    public bool IntroduceReplacementTeam()
    {
        if (GetTeamFromReplacementPool(false) is not { } identity)
            return false;

        Team[] atRisk = [.. standings.GetTeamList().TakeLast(TEAMS_AT_RISK).Where(team => team.IsAITeam())];
        Team newcomer = atRisk[RandomUtility.GetRandom(0, atRisk.Length)];
        int levelJustAhead = GetBestCarRankAheadOfPlayer();
        Replace(newcomer, identity, replacementTeamStars);
        newcomer.AdjustTeamsCarPerformanceInRangeBasedOnOtherCars(levelJustAhead, teamCount * CarManager.carCount - 1);

        // It develops at the pace of this championship, whichever one its own row was written for.
        List<Team> rivals = GetTeamList().FindAll(team => team != newcomer && team.IsAITeam());
        newcomer.aiTeam.SetImprovementRateFromDB(rivals[RandomUtility.GetRandom(0, rivals.Count)].databaseEntry!);
        statistics.GenerateStats();
        return true;
    }

    public bool ShouldIntroduceHardTeam() =>
        Game.instance.player.team.GetCurrentChampionshipPosition() == 1 && playerWins * 2 >= eventCount;

    /// <summary>Sets the text context for the announcement. False, and nothing changes, when no team is waiting.</summary>
    public bool ReplaceLastTeamWithHardTeam()
    {
        if (GetTeamFromReplacementPool(true) is not { } identity)
            return false;

        Team newcomer = standings.GetTeamList().Last(team => team.IsAITeam());
        Replace(newcomer, identity, mChampionshipData.GetHardTeamStars());
        newcomer.AdjustTeamsCarPerformanceToBeFirst(HARD_TEAM_LEAD);
        newcomer.engineerRacePerformanceModifier = newcomer.mechanicsRacePerformanceModifier = 1f;
        newcomer.aiTeam.SetHardTeamValues();
        newcomer.SetChassisRatings(1f, 1f);
        statistics.GenerateStats();
        return true;
    }

    /// <summary>Lets a team's drivers go and takes it out of the championship.</summary>
    public void Withdraw(Team inTeam)
    {
        foreach (Driver driver in inTeam.driverData.drivers.ToList())
            inTeam.driverContractController.ReleaseDriverNoReplacement(driver);
        RemoveTeamFromChampionship(inTeam);
    }

    /// <summary>Enters a withdrawn team under an identity, with newly hired drivers and that identity's cars.</summary>
    public void Refound(Team inTeam, int inTeamID, float inRating01)
    {
        inTeam.SetChampionship(this);
        inTeam.SetPreviousChampionship(this);
        inTeam.ChangeTeamIdentityOnMovingChampionship(inTeamID);
        inTeam.SetDefaultNormalisedRating(inRating01);
        AddTeamToChampionship(inTeam);

        for (int i = 0; i < inTeam.driverCount; i++)
            inTeam.driverContractController.AITeamFindAndHireDriverForEmptySlot();
        if (series == Series.Endurance)
            inTeam.driverContractController.SetGameStartDriverStatusEndurance();

        standings.ValidateDriverEntries();
        standings.UpdateStandings();
    }

    private void Replace(Team inTeam, ReplacementTeamData inIdentity, float inRating01)
    {
        (string oldName, string oldShortName) = (inTeam.name, inTeam.shortName);
        Withdraw(inTeam);
        StoreTeamInReplacementPool(inTeam);
        Refound(inTeam, inIdentity.teamID, inRating01);

        // Ranked with the folded team's parts, so that the newcomer is measured against the field as it was.
        statistics.GenerateStats();
        inTeam.SetupCarsAfterChampionshipMove();

        StringVariableParser.stringValue1 = oldName;
        StringVariableParser.stringValue2 = oldShortName;
        StringVariableParser.intValue1 = inIdentity.lastYearInChampionship;
        StringVariableParser.subjectTeam = inTeam;
    }

    private int GetBestCarRankAheadOfPlayer()
    {
        List<Team> byCar = [.. GetTeamList().OrderByDescending(team => team.cars.Sum(car => car.GetPerformance()))];
        Team ahead = byCar[Math.Max(0, byCar.IndexOf(Game.instance.player.team) - 1)];
        float best = ahead.cars.Max(car => car.GetPerformance());
        return 1 + byCar.SelectMany(team => team.cars).Count(car => car.GetPerformance() > best);
    }

    private ReplacementTeamPool GetPoolFor(int inTeamID) =>
        App.instance.database.teamsDatabase.GetTeamByID(inTeamID)?.GetHardTeam() == true ? mHardTeamPool : seriesPool;
}
