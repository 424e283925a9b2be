namespace Pitwall.Model.Simulation.Performance;

/// <remarks>
/// A car's top speed, acceleration and braking are in metres and seconds. Its three cornering stats are places from 0 to 1 between
/// the worst and the best car that the championship allows.
/// </remarks>
public partial class SessionPerformance
{
    private const float CORNER_SPEED_FACTOR = 0.9f;

    private static readonly Scoped<CarStats> sMaxChampionshipCarStatsSlot = new(() => new());
    private static readonly Scoped<CarStats> sMinChampionshipCarStatsSlot = new(() => new());

    private static CarStats sMaxChampionshipCarStats => sMaxChampionshipCarStatsSlot.value;
    private static CarStats sMinChampionshipCarStats => sMinChampionshipCarStatsSlot.value;

    /// <summary>Works out the best and the worst possible car for this tier and circuit. They are not saved.</summary>
    public static void CalculateChampionshipCarStats(Championship inChampionship, CircuitScene inCircuit)
    {
        CarStatsDesignData design = DesignDataManager.instance.carStatsData;
        CarStats best = sMaxChampionshipCarStats.Copy(design.CreateBestCarStats());

        float GetLoss(float inTimeCost)
        {
            sMinChampionshipCarStats.Copy(best);
            return GetPerformanceLoss(inTimeCost, (float)SimulationLapTimeModel.EstimateLapTime(best, inCircuit).TotalSeconds);
        }

        best.Scale(1f - GetLoss(design.GetTierTimeCost(inChampionship.tier)));
        float spread = GetLoss(design.minPerformanceTimeCost);
        for (CarStats.StatType stat = 0; stat < CarStats.StatType.Count; stat++)
            sMinChampionshipCarStats.SetStat(stat, best.GetStat(stat) * (1f - spread * design.GetPerformanceScalar(stat)));
    }

    /// <summary>Writes a car's stats from its parts. Without <paramref name="inLerpValues"/> the first three are the parts' own ratings.</summary>
    public static void SetCarStats(CarStats inStats, Car inCar, bool inLerpValues)
    {
        Championship championship = inCar.carManager.team.championship;
        for (CarStats.StatType stat = 0; stat < CarStats.StatType.Count; stat++)
        {
            float rating = inCar.GetPart(CarPart.GetPartForStatType(stat))!.performance;
            float place = MathsUtility.NormaliseValue(rating, championship.maxPartStatValue, championship.minPartStatValue);
            if (stat >= CarStats.StatType.LowSpeedCorners)
                inStats.SetStat(stat, place);
            else
                inStats.SetStat(stat, inLerpValues ? GetChampionshipStat(stat, place) : rating);
        }
    }

    /// <summary>Seconds round the circuit for a car whose every part is so far, 0 to 1, from the championship's worst to its best.</summary>
    public static float EstimateLapTime(float inPlace, CircuitScene inCircuit)
    {
        var stats = new CarStats();
        for (CarStats.StatType stat = 0; stat < CarStats.StatType.Count; stat++)
            stats.SetStat(stat, stat >= CarStats.StatType.LowSpeedCorners ? inPlace : GetChampionshipStat(stat, inPlace));
        return (float)SimulationLapTimeModel.EstimateLapTime(stats, inCircuit).TotalSeconds;
    }

    /// <summary>Metres a second. Each kind of corner is taken within its own band of the top speed.</summary>
    public static float GetSpeedForCorner(CarStats inPerformanceStats, PathData.Corner inCorner)
    {
        float sharedTopSpeed = (sMaxChampionshipCarStats.topSpeed + inPerformanceStats.topSpeed) / 2f;
        (CarStats.StatType stat, float slowest, float fastest, float topSpeed) = inCorner.type switch
        {
            PathData.Corner.Type.LowSpeed => (CarStats.StatType.LowSpeedCorners, 0.24f, 0.40f, sharedTopSpeed),
            PathData.Corner.Type.MediumSpeed => (CarStats.StatType.MediumSpeedCorners, 0.44f, 0.60f, sharedTopSpeed),
            _ => (CarStats.StatType.HighSpeedCorners, 0.68f, 0.76f, inPerformanceStats.topSpeed),
        };

        float grip = GetChampionshipStat(stat, inPerformanceStats.GetStat(stat));
        return Maths.Lerp(slowest, fastest, grip * inCorner.speed) * topSpeed * CORNER_SPEED_FACTOR;
    }

    private static float GetChampionshipStat(CarStats.StatType inStat, float inPlace) =>
        Maths.Lerp(sMinChampionshipCarStats.GetStat(inStat), sMaxChampionshipCarStats.GetStat(inStat), inPlace);

    private void CalculateCarStats(Car inCar)
    {
        if (DesignDataManager.instance.carStatsData.isActive)
            SetCarStats(mCarStats, inCar, inLerpValues: true);
        else
            mCarStats.Copy(sMaxChampionshipCarStats);

        mRacingPerformance.Copy(mCarStats);
        mEstimatedBestLapTime = (float)SimulationLapTimeModel.EstimateLapTime(mCarStats, session.circuit).TotalSeconds;
        session.raceDirector.RegisterCarPerformanceStats(mCarStats);
    }
}
