namespace Pitwall.Model.Progression.Challenges;

/// <summary>A preset career with rules of its own.</summary>
public abstract class Challenge
{
    public enum ChallengeType
    {
        [LocalisationID(ChallengeTexts.NewGamePlus)]
        NewGamePlus,

        [LocalisationID(ChallengeTexts.EliminationRaces)]
        EliminationRaces,

        [LocalisationID(ChallengeTexts.NoSponsors)]
        NoSponsors,
        None,
    }

    private const int ENGINEER_SLOTS = 3;

    // The teams that drop a tier to make room for the player's.
    private const int TIER_ONE_SWAP_TEAM_ID = 9;
    private const int TIER_TWO_SWAP_TEAM_ID = 19;
    private const int SWAP_TEAM_WORST_POSITION = 15;

    private int[] mAllowedDrivers = [];

    public abstract ChallengeType challengeType { get; }

    /// <summary>The ids of the only drivers who will talk to the player; empty when the usual rules apply.</summary>
    public int[] allowedDrivers => mAllowedDrivers;
    public bool hasCustomInterestedDrivers => mAllowedDrivers.Length > 0;

    protected static Team team => Game.instance.player.team;
    protected static IEnumerable<Championship> championships => Game.instance.championshipManager.championships;

    public void SetAllowedDrivers(int[] inDriverIDs) => mAllowedDrivers = [.. inDriverIDs];

    public abstract void OnChallengeStarted();

    public virtual bool HasFailedChallenge() => false;

    /// <summary>
    /// The best medal that the season can still bring: each team already out of the player's reach takes one off it, so that the
    /// player is told as soon as a medal can no longer be won.
    /// </summary>
    public GameEnums.Prize GetBestPrizeWithinReach() =>
        team.championship.CountTeamsOutOfReach(team) switch
        {
            0 => GameEnums.Prize.Gold,
            1 => GameEnums.Prize.Silver,
            2 => GameEnums.Prize.Bronze,
            _ => GameEnums.Prize.None,
        };

    /// <summary>Records and returns the medal that the season has earned. Asking again records nothing new.</summary>
    public virtual GameEnums.Prize EvaluateWinCondition()
    {
        if (!team.championship.HasSeasonEnded())
            return GameEnums.Prize.None;

        GameEnums.Prize prize = team.GetCurrentChampionshipPosition() switch
        {
            1 => GameEnums.Prize.Gold,
            2 => GameEnums.Prize.Silver,
            3 => GameEnums.Prize.Bronze,
            _ => GameEnums.Prize.None,
        };
        ChallengeManager.SaveChallengeProgress(challengeType, prize);
        UnlockLowerPrizesIfRequired(prize);
        return prize;
    }

    /// <summary>Swaps the player's new team upwards, one tier at a time, into tier One or Two.</summary>
    protected static void PutPlayerInChampionshipForNewGame(Championship.Tier inTier) =>
        PutPlayerInChampionship(inTier, inIsPassingThrough: false);

    private static void PutPlayerInChampionship(Championship.Tier inTier, bool inIsPassingThrough)
    {
        if (inTier == Championship.Tier.One && team.championship.tier == Championship.Tier.Three)
            PutPlayerInChampionship(Championship.Tier.Two, inIsPassingThrough: true);

        Championship upper = Game.instance.championshipManager.GetChampionshipByTier(inTier)!;
        Championship lower = Game.instance.championshipManager.GetChampionshipByTier(inTier + 1)!;
        Team displaced = Game.instance.teamManager.GetTeamByID(
            inTier == Championship.Tier.One ? TIER_ONE_SWAP_TEAM_ID : TIER_TWO_SWAP_TEAM_ID
        );
        Move(displaced, upper, lower);
        Move(team, lower, upper, inIsPassingThrough);

        lower.standings.UpdateStandings();
        upper.standings.UpdateStandings();
        upper.statistics.GenerateStats();
        lower.statistics.GenerateStats();
        displaced.AdjustTeamsCarPerformanceInRangeBasedOnOtherCars(0, SWAP_TEAM_WORST_POSITION);
    }

    protected static void ReleasePlayersDriversAndEngineers()
    {
        foreach (Driver driver in team.driverData.drivers.ToList())
            team.driverContractController.ReleaseDriver(driver);
        ReleasePlayersEngineers();
    }

    protected static void ReleasePlayersEngineers()
    {
        for (int slot = 0; slot < ENGINEER_SLOTS; slot++)
            team.engineerContractController.Release(team.staffController.GetEngineer(slot), inSilent: true);
    }

    private static void Move(Team inTeam, Championship inFrom, Championship inTo, bool inIsPassingThrough = false)
    {
        inFrom.RemoveTeamFromChampionship(inTeam);
        inTo.AddTeamToChampionship(inTeam);
        inTeam.SetChampionship(inTo, inIsPassingThrough);
    }

    private void UnlockLowerPrizesIfRequired(GameEnums.Prize inPrize)
    {
        for (var lower = GameEnums.Prize.Bronze; inPrize != GameEnums.Prize.None && lower < inPrize; lower++)
            ChallengeManager.SaveChallengeProgress(challengeType, lower);
    }
}
