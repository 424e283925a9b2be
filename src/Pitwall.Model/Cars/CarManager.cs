/*
 * Creates and owns the two cars of a team, and answers questions or makes changes that concern
 * both. Start has to run first, since the car slots are empty until then and each car reaches its
 * team through this manager.
 */
namespace Pitwall.Model.Cars;

/// <summary>A team's two cars.</summary>
public sealed class CarManager
{
    public const int carCount = 2;

    private const float NEW_TEAM_FUEL_ADVANTAGE = 0.1f;
    private const float NEW_TEAM_TYRE_ADVANTAGE = 0.2f;

    private readonly Car[] mCar = new Car[carCount];
    private Team mTeam = null!;

    public Team team => mTeam;

    public void Start(Team inTeam)
    {
        mTeam = inTeam;
        for (int i = 0; i < carCount; i++)
        {
            // The identifier equals the index, so GetCar with a car's identifier returns that same
            // car.
            mCar[i] = new Car { identifier = i };
            mCar[i].Start(this);
        }
    }

    public Car GetCar(int inIndex) => mCar[inIndex];

    /// <summary>
    /// On a tie the first car wins, while GetBestPart gives a tie to the second car's part.
    /// </summary>
    public Car GetCarWithHighestTotalStats() => mCar[1].GetTotalPerformance() > mCar[0].GetTotalPerformance() ? mCar[1] : mCar[0];

    public CarPart GetBestPart(CarPart.PartType inType)
    {
        CarPart first = mCar[0].GetPart(inType);
        CarPart second = mCar[1].GetPart(inType);
        return first.performance > second.performance ? first : second;
    }

    /// <summary>
    /// Averages two figures that are already rounded: 50 and 53 give 51.5, which is then rounded
    /// once more.
    /// </summary>
    public int GetAverageCarPerformance() => Maths.RoundToInt((mCar[0].GetAveragePerformance() + mCar[1].GetAveragePerformance()) * 0.5f);

    public void SwapPartBetweenDrivers(CarPart.PartType inType)
    {
        // Kept aside because the next call overwrites the first car's slot; without it both cars
        // would end up with the same part.
        CarPart first = mCar[0].GetPart(inType);
        mCar[0].FitPart(mCar[1].GetPart(inType));
        mCar[1].FitPart(first);
    }

    public void SetDefaultCareerChassisStats()
    {
        var chassis = DesignDataManager
            .Read(Championship.Series.SingleSeater)
            .GetDesignData(Game.instance.settings.gameRaceLength)
            .carChassis;
        mTeam.SetChassisRatings(
            chassis.neutralFuelRatingInChampionship + NEW_TEAM_FUEL_ADVANTAGE,
            chassis.neutralTyreRatingInChampionship + NEW_TEAM_TYRE_ADVANTAGE
        );
    }

    /// <summary>
    /// Any stat other than Performance goes to reliability, whose setter stops at 0 and 100: 95
    /// plus 10 gives 100. The championship's statistics are not updated here.
    /// </summary>
    public void AddToStatOfAllParts(int inValue, CarPart.StatType inStat)
    {
        foreach (CarPart part in mCar.SelectMany(car => car.parts))
        {
            if (inStat == CarPart.StatType.Performance)
                part.performance += inValue;
            else
                part.reliability += inValue;
        }
    }
}
