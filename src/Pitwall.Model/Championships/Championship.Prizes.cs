namespace Pitwall.Model.Championships;

public partial class Championship
{
    /// <summary>Paid to the player on moving into this championship.</summary>
    public virtual int promotionBonus =>
        MathsUtility.RoundToNearestHundredThousands(
            Maths.RoundToInt(mChampionshipData.GetPromotionBonus() * GameStatsConstants.millionScalar)
        );

    /// <summary>In millions.</summary>
    public float endOfSeasonAwardsMoney => mChampionshipData.GetDriverandTeamoftheSeasonMoney();

    public long seasonAwardMoney => Maths.RoundToInt(endOfSeasonAwardsMoney * GameStatsConstants.millionScalar);

    public string prizeFundText => GameUtility.GetCurrencyString((long)prizeFundMillions * GameStatsConstants.millionScalar);
    public string tvAudienceText => GameUtility.FormatWhole((long)tvAudienceMillions * GameStatsConstants.millionScalar);

    protected virtual int prizeFundMillions => mChampionshipData.GetPrizefund();
    protected virtual int tvAudienceMillions => mChampionshipData.GetTVaudience();

    public int GetPointsForPosition(int inPosition) => rules.GetPointsForPosition(inPosition);

    /// <summary>What a position is worth at one event, which at the final one may be double.</summary>
    public int GetPointsAtEvent(int inEventNumber, int inPosition) =>
        GetPointsForPosition(inPosition) * (rules.finalRaceDoublePoints && eventCount > 1 && inEventNumber == eventCount - 1 ? 2 : 1);

    public int GetPrizeMoney(int inPosition)
    {
        float[] shares =
            teamCount == GameConstants.prizeFundDistribution.Length
                ? GameConstants.prizeFundDistribution
                : GameConstants.prizeFundDistributionEndurance;
        float percent = shares[Math.Clamp(inPosition, 1, shares.Length) - 1];
        return MathsUtility.RoundToNearestThousand(Maths.RoundToInt(prizeFundMillions / 100f * percent * GameStatsConstants.millionScalar));
    }

    public bool IsDriverChampionshipWon() => IsDecided(standings.driverEntries, 1);

    public bool IsTeamChampionshipWon() => IsDecided(standings.teamEntries, CarManager.carCount);

    /// <summary>
    /// The teams that have already scored more than <paramref name="inTeam"/> could, were its cars to finish first and second in
    /// every race left: those it can no longer pass. Once the season is over, those placed ahead of it.
    /// </summary>
    public int CountTeamsOutOfReach(Team inTeam)
    {
        if (HasSeasonEnded())
            return inTeam.GetCurrentChampionshipPosition() - 1;
        int best = inTeam.GetCurrentChampionshipEntry().GetCurrentPoints() + GetPointsStillAvailable(CarManager.carCount);
        return standings.teamEntries.Count(entry => entry.GetCurrentPoints() > best);
    }

    private bool IsDecided(List<ChampionshipEntry> inTable, int inCarsScoring)
    {
        ChampionshipEntry runnerUp = inTable.Find(entry => entry.GetCurrentChampionshipPosition() > 1) ?? inTable[1];
        return HasSeasonEnded() || runnerUp.GetCurrentPoints() + GetPointsStillAvailable(inCarsScoring) < inTable[0].GetCurrentPoints();
    }

    private int GetPointsStillAvailable(int inCarsScoring) =>
        (
            from race in Enumerable.Range(mEventNumber, eventCount - mEventNumber)
            from position in Enumerable.Range(1, inCarsScoring)
            select GetPointsAtEvent(race, position)
        ).Sum();
}
