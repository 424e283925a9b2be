/*
 * Turns results, staff and drivers into the numbers a team is judged by. A default rating fills
 * both the fixed and the previous-year value, and RateLastSeason then overwrites only the latter
 * at each season's end, which is what the dynamic ratings read in a career. Staff performance
 * comes from real people for the player's team and from flat modifiers for the others, which
 * WithDifficulty may raise.
 */
namespace Pitwall.Model.Teams;

public partial class Team
{
    /// <summary>
    /// A floor for the stars alone: GetDynamicRatingNormalised can still return a value below it.
    /// </summary>
    private const float MIN_CAREER_STARS = 2f;
    private const float HARD_MODE_STAFF_BONUS = 0.5f;

    public float engineerRacePerformanceModifier = 1f;
    public float mechanicsRacePerformanceModifier = 1f;
    public int previousStandingsPosition;

    private float mUIStarValue;
    private float mPreviousYearRating01;

    public ChampionshipEntry GetCurrentChampionshipEntry() => mChampionship.standings.GetTeamEntry(this)!;

    public int GetCurrentChampionshipPosition() => GetCurrentChampionshipEntry().GetCurrentChampionshipPosition();

    /// <summary>Most points first, and the player's team ahead of any that it is level with.</summary>
    public int CompareTo(Team? inTeam)
    {
        // A negative result puts this team first, so null sorts to the end.
        if (inTeam is null)
            return -1;

        // The other team's points are on the left, which turns the ascending comparison into a
        // descending one.
        int byPoints = inTeam.GetCurrentChampionshipEntry().GetCurrentPoints().CompareTo(GetCurrentChampionshipEntry().GetCurrentPoints());
        Team player = Game.instance.player.team;
        // False sorts before true, so when this is the player's team the comparison is false
        // against true, gives -1 and puts it first.
        return byPoints != 0 ? byPoints : (inTeam == player).CompareTo(this == player);
    }

    public void SetDefaultNormalisedRating(float inDefaultRatingNormalised) =>
        mUIStarValue = mPreviousYearRating01 = inDefaultRatingNormalised;

    public float GetFixedRatingNormalised() => mUIStarValue;

    public float GetDynamicRatingNormalised() => isCareer ? mPreviousYearRating01 : mUIStarValue;

    public float GetFixedRatingUIStars() => mUIStarValue * GameStatsConstants.numberOfUIStars;

    public float GetDynamicRatingUIStars() =>
        isCareer ? MathF.Max(MIN_CAREER_STARS, mPreviousYearRating01 * GameStatsConstants.numberOfUIStars) : GetFixedRatingUIStars();

    public int GetMarketability()
    {
        int marketability = mTeamDriverData.GetDriverMarketability();
        if (!IsPlayersTeam())
            return marketability;

        Game game = Game.instance;
        if (game.headquarters.HasUpgrade(Headquarters.Upgrade.Marketability10Percent))
            marketability++;
        if (game.headquarters.HasUpgrade(Headquarters.Upgrade.Marketability25Percent))
            marketability++;
        return marketability;
    }

    /// <summary>
    /// Outside a career even the player's team uses the flat modifier, unlike the mechanics below.
    /// </summary>
    public float GetNormalisedEngineerPerformance() =>
        isCareer && IsPlayersTeam()
            ? AverageOverEngineers(engineer =>
                engineer.stats.GetPerformanceStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance).GetNormalisedStat()
            )
            : WithDifficulty(engineerRacePerformanceModifier);

    public float GetNormalisedMechanicPerformance(Driver inDriver)
    {
        if (!IsPlayersTeam())
            return WithDifficulty(mechanicsRacePerformanceModifier);

        int car = mTeamDriverData.GetCarID(inDriver);
        // The array can hold empty places. For those the car index is null, which equals no car,
        // so they are passed over.
        Mechanic? mechanic = Array.Find(mechanics, mechanic => mechanic?.relationships.GetCarIndex() == car);
        // A car without a mechanic scores 0.
        return mechanic?.stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill).GetNormalisedStat() ?? 0f;
    }

    /// <summary>0 for a team without engineers.</summary>
    public float AverageOverEngineers(Func<Engineer, float> inValue) =>
        engineers.OfType<Engineer>().Select(inValue).DefaultIfEmpty().Average();

    /// <summary>
    /// Only a career is made harder, and the sum is capped: 0.7 becomes 1, not 1.2.
    /// </summary>
    private float WithDifficulty(float inStaffPerformance)
    {
        Game game = Game.instance;
        bool isHarder = game.player.hardMode || (game.challengeManager.isNewGamePlus && mChampionship.tier != Championship.Tier.One);
        return isCareer && isHarder ? Maths.Clamp01(inStaffPerformance + HARD_MODE_STAFF_BONUS) : inStaffPerformance;
    }

    /// <summary>Each tier owns a quarter of the scale, and the final position picks the place within it.</summary>
    private void RateLastSeason()
    {
        const int tiers = (int)Championship.Tier.Count;
        previousStandingsPosition = GetCurrentChampionshipPosition();
        float withinTier = 1f - (previousStandingsPosition - 1f) / (mChampionship.standings.teamEntryCount - 1f);
        // With ten entries and tierNumber 2, third place gives 1 - 2/9 = 0.78 within the tier, and
        // (0.78 + 4 - 2) / 4 = 0.69 overall.
        mPreviousYearRating01 = Maths.Clamp01((withinTier + tiers - mChampionship.tierNumber) / tiers);
    }
}
