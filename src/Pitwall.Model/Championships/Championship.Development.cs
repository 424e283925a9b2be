/*
 * Governs how cars develop over a season: the limits on parts, when research opens and what it
 * yields, and how rivals respond to the player. PartPerformanceReset looks for a part at the
 * ceiling, rewrites the performance of all parts through ResetStats and then ranks them again.
 * DevelopRivals lets each team do its work after an event, gathering news in two lists that become
 * tweets only in the player's championship. The team choosers read the same part rankings, where
 * the first entry is the best and the last the worst.
 */
namespace Pitwall.Model.Championships;

public partial class Championship
{
    public readonly record struct AITeamPartTweet(int teamID, CarPart.PartType part);

    private const int MAX_PART_TWEETS = 3;
    private const int RESET_HEADROOM = 50;
    private const int RESET_RANKS = 20;
    private const int RESET_NOISE = 20;

    // The share of the races run that the player must win before the leading rivals answer, and how many of them do.
    private const float CHASSIS_ANSWER_WIN_SHARE = 0.5f;
    private const int MIN_CHASSIS_ANSWERS = 2;
    private const int MAX_CHASSIS_ANSWERS = 3;

    public virtual float minPartStatValue => mChampionshipData.GetMinPartStatValue();
    /// <summary>
    /// PartPerformanceReset measures against this, so isHarder also decides when a reset comes.
    /// </summary>
    public virtual float maxPartStatValue =>
        isHarder ? mChampionshipData.GetNGPMaxPartStatValue() : mChampionshipData.GetMaxPartStatValue();
    public int aiTeamImprovementBucketSize =>
        isHarder ? mChampionshipData.GetNGPAITeamImprovementBucket() : mChampionshipData.GetAITeamImprovementBucket();

    private int researchUnlockEvent => mChampionshipData.GetResearchUnlockAfterEvent();
    /// <summary>
    /// A race without a result has no winner, so it is not counted.
    /// </summary>
    private int playerWins => mRaces.Count(race => race.results.winner?.team == Game.instance.player.team);

    public virtual float GetMaxChassisStars() => mChampionshipData.GetMaxChassisStars();

    public int GetAIPartImprovementRangeMin() => mChampionshipData.GetAIPartImprovementRangeMin();

    public int GetAIPartImprovementRangeMax() => mChampionshipData.GetAIPartImprovementRangeMax();

    public int[] GetPreSeasonPartImprovement() => mChampionshipData.GetPreSeasonPartImprovement();

    public int GetResearchCap() => mChampionshipData.GetResearchCap();

    /// <summary>
    /// Falls below zero once research is open: with the unlock at 5 it gives 2 at event 3, 0 at
    /// event 5 and -2 at event 7. IsResearchUnlockedThisEvent relies on this to be true at one
    /// event number only.
    /// </summary>
    public virtual int GetRacesUntilResearchUnlock() => researchUnlockEvent - mEventNumber;

    public virtual bool IsResearchUnlocked() => mEventNumber >= researchUnlockEvent;

    public bool IsResearchUnlockedThisEvent() => GetRacesUntilResearchUnlock() == 0;

    /// <summary>Money buys more research the later in the season it is spent.</summary>
    public int GetResearchRatePerMillionInvested()
    {
        int[] rates = mChampionshipData.GetResearchRatePerMillionInvested();
        // The first rate holds at the unlocking event and the second at the final one. With rates
        // of 10 and 20, an unlock at 4 and thirteen events, event 8 lies halfway from 4 to 12 and
        // gives 15.
        return Maths.RoundToInt(Maths.Lerp(rates[0], rates[1], Maths.InverseLerp(researchUnlockEvent, eventCount - 1, mEventNumber)));
    }

    /// <summary>When the player has won half the races so far, the leading rivals answer with a new chassis.</summary>
    public void ShouldAITeamsPerformChassisUpgrades()
    {
        int racesRun = mRaces.TakeWhile(race => race.hasEventEnded).Count();
        // After six races the player needs three wins to bring an answer. Tier four never answers.
        if (tier == Tier.Four || playerWins < Maths.RoundToInt(racesRun * CHASSIS_ANSWER_WIN_SHARE))
            return;

        int answers = RandomUtility.GetRandomInc(MIN_CHASSIS_ANSWERS, MAX_CHASSIS_ANSWERS);
        // The player's team is dropped before the count is taken, so it does not use up one of the
        // answers.
        foreach (Team rival in standings.GetTeamList().Where(team => team.IsAITeam()).Take(answers))
            rival.aiTeam.ScheduleChassisUpgrade();
    }

    /// <summary>Pulls every part back once any has reached the ceiling. True when that happened to the player.</summary>
    public bool PartPerformanceReset()
    {
        PartStatistics parts = statistics.partStatistics;
        // One part type at the ceiling is enough to reset all types. Each ranking needs at least
        // one entry.
        if (!CarPart.allTypes.Any(type => parts.GetPerformanceList(type)[0].performance >= maxPartStatValue))
            return false;

        if (isPlayerChampionship)
            Game.instance.partBuilder.KeepWorkshopLevelWithCars(() => ResetStats(parts));
        else
            ResetStats(parts);
        // Has to come after the reset, which works from the old positions.
        RankCarsAndParts();
        return isPlayerChampionship;
    }

    public Team GetFavouriteTeam() => GetTeamList().MinBy(statistics.raceStatistics.GetSummedPosition)!;

    public Team GetTeamWithBestPartOfType(CarPart.PartType inType) =>
        GetTeamByID(statistics.partStatistics.GetPerformanceList(inType)[0].teamID);

    public Team GetTeamWithWorstPartOfType(CarPart.PartType inType) =>
        GetTeamByID(statistics.partStatistics.GetPerformanceList(inType)[^1].teamID);

    /// <summary>The team with most of the best (or worst) parts that matter here. Ties go to the team lower in the standings.</summary>
    public Team GetTeamThatSuitsTrack(Circuit inCircuit, bool inChooseBest)
    {
        Team favourite = GetFavouriteTeam();
        // A team appears once for each important part type it leads, or trails, so counting its
        // entries gives its score.
        Team[] holders =
        [
            .. from type in CarPart.allTypes
            let weight = inCircuit.trackStatsCharacteristics.GetStat(CarPart.GetStatForPartType(type))
            where CarStats.GetRelevancy(Maths.RoundToInt(weight)) == CarStats.RelevantToCircuit.VeryImportant
            select inChooseBest ? GetTeamWithBestPartOfType(type) : GetTeamWithWorstPartOfType(type),
        ];
        // MaxBy keeps the first of equals, so reversing the standings gives a tie to the lower
        // team. If no part type is very important, all score 0 and the lowest team is chosen. The
        // favourite is left out when the worst is wanted.
        return standings
            .GetTeamList()
            .Where(team => inChooseBest || team != favourite)
            .Reverse()
            .MaxBy(team => holders.Count(holder => holder == team))!;
    }

    private void ResetStats(PartStatistics inParts)
    {
        int floor = (int)minPartStatValue + RESET_HEADROOM;
        foreach (CarPart.PartType type in CarPart.allTypes)
        {
            List<PerfStatEntry> ranking = inParts.GetPerformanceList(type);
            foreach (PerfStatEntry row in ranking)
            {
                Team team = GetTeamByID(row.teamID);
                // Runs from 0 for the last place to 1 for twenty or more places above it. In a
                // ranking of 40, position 30 gives 0.5 and position 10 gives 1.
                float standing = Math.Clamp(ranking.Count - row.position, 0, RESET_RANKS) / (float)RESET_RANKS;
                int level = Maths.RoundToInt(minPartStatValue + floor + mChampionshipData.GetPartResetRange() * standing);
                // The player's parts draw from 0 upwards, so chance cannot lower them as it can a
                // rival's.
                int noise = RandomUtility.GetRandomInc(team.IsPlayersTeam() ? 0 : -RESET_NOISE, RESET_NOISE);
                team.carManager.GetCar(row.entityIndex).GetPart(type).performance = level + noise + team.GetNetworkPartBonus(type);
            }
        }
    }

    private void DevelopRivals(List<Team> inTeams)
    {
        List<AITeamPartTweet> newParts = [];
        List<int> newChassis = [];
        inTeams.ForEach(team => team.OnEventEndAITeam(newParts, newChassis));
        // Teams develop in every championship, but only the player's own makes news.
        if (!isPlayerChampionship)
            return;

        TweetAboutAITeamsBuildingParts(newParts);
        TweetAboutAITeamsBuildingChassisUpgrades(newChassis);
        // The text context is shared, so the last team tweeted about is cleared lest it turn up in
        // later text.
        StringVariableParser.subjectTeam = null;
    }

    private void TweetAboutAITeamsBuildingParts(List<AITeamPartTweet> inNews)
    {
        // With more news than tweets, a random start that wraps round gives a varied choice
        // without repeats: five items from index 4 send 4, 0 and 1. With three or fewer, all go
        // out in order.
        int first = inNews.Count > MAX_PART_TWEETS ? RandomUtility.GetRandom(0, inNews.Count) : 0;
        for (int i = 0; i < Math.Min(inNews.Count, MAX_PART_TWEETS); i++)
        {
            AITeamPartTweet news = inNews[(first + i) % inNews.Count];
            // SendTweet is told only which tweet to send, so the team and part must be set before
            // each call.
            StringVariableParser.subjectTeam = GetTeamByID(news.teamID);
            StringVariableParser.carPartType = news.part;
            Game.instance.tweetManager.SendTweet(TweetData.AIPartDesignFinished);
        }
    }

    private void TweetAboutAITeamsBuildingChassisUpgrades(List<int> inTeamIDs)
    {
        foreach (int teamID in inTeamIDs)
        {
            StringVariableParser.subjectTeam = GetTeamByID(teamID);
            Game.instance.tweetManager.SendTweet(TweetData.AIPoolingResearch);
        }
    }
}
