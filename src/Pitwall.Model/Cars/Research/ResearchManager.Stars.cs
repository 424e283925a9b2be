namespace Pitwall.Model.Cars.Research;

// The season's points become a star rating, and everything about the new car is drawn from within that rating's band.
public sealed partial class ResearchManager
{
    public const int MAX_STARS = 5;

    private const float MIN_CHASSIS_STARS = 0.01f;

    /// <summary>For each fifth of the research cap, the odds of each star rating.</summary>
    // csharpier-ignore
    private static readonly int[][] StarRatingGrid =
    [
        [4, 2, 0, 0, 0],
        [2, 4, 2, 0, 0],
        [0, 2, 4, 2, 0],
        [0, 0, 2, 4, 2],
        [0, 0, 0, 2, 4],
    ];

    // csharpier-ignore
    private static readonly int[][] StarRatingGridMovedChampionship =
    [
        [4, 2, 0, 0, 0],
        [0, 4, 2, 0, 0],
        [0, 0, 4, 2, 0],
        [0, 0, 0, 4, 2],
        [0, 0, 0, 0, 4],
    ];

    private static readonly int[] StarBaseReliability = [30, 34, 38, 42, 46, 50];
    private static readonly (int min, int max)[] StarBonusCount = [(0, 1), (0, 2), (0, 3), (1, 3), (2, 4), (3, 5)];

    private int mStarRating = -1;
    private float mMaxChassisStars;

    public int starRating => mStarRating;

    private float chassisStarsPerRating => mMaxChassisStars / MAX_STARS;

    /// <summary>The edges of the rating bands in part performance. A team that has just moved did its research under its old rules.</summary>
    private static IReadOnlyList<int> starPartImprovement
    {
        get
        {
            Player player = Game.instance.player;
            Championship? previous = player.movedChampionship
                ? player.careerHistory.GetCareerYear(Game.instance.time.now.Year)?.championship
                : null;
            return (previous ?? championship).GetPreSeasonPartImprovement();
        }
    }

    public void CalculateStarBracket(int inTotalResearch)
    {
        bool hasMoved = Game.instance.player.movedChampionship;
        int bracket = Math.Clamp(Maths.RoundToInt(inTotalResearch / (float)(mResearchCap / MAX_STARS)), 0, MAX_STARS - 1);
        int[] odds = (hasMoved ? StarRatingGridMovedChampionship : StarRatingGrid)[bracket];

        int draw = RandomUtility.GetRandom(0, odds.Sum());
        mStarRating = Array.FindIndex(odds, weight => (draw -= weight) < 0);

        mMaxChassisStars = championship.GetMaxChassisStars();
        if (hasMoved)
            mMaxChassisStars = Math.Min(mMaxChassisStars, playerTeam.previousChampionship.GetMaxChassisStars());
    }

    public float GetExpectedStars() => chassisStarsPerRating * (mStarRating + 0.5f);

    public float GetRandomStars() =>
        Math.Clamp(chassisStarsPerRating * (mStarRating + RandomUtility.GetRandom01()), MIN_CHASSIS_STARS, mMaxChassisStars);

    public void GetPartStatImprovementRange(out int outExpected, out int outActual)
    {
        int min = starPartImprovement[mStarRating];
        int max = starPartImprovement[mStarRating + 1];
        outExpected = min + (max - min) / 2;
        outActual = RandomUtility.GetRandomInc(min, max);
    }

    public int GetBaseReliability() => RandomUtility.GetRandomInc(StarBaseReliability[mStarRating], StarBaseReliability[mStarRating + 1]);
}
