namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>Wears the fitted tyres, and reports what their wear, their tread and the track's temperature cost.</summary>
public class TyrePerformance : PerformanceImpact
{
    private const float DRY_TRACK_TREAD_WEAR = 2f;
    private const float SAFETY_CAR_WEAR = 0.5f;

    /// <summary>Beyond any race's length: a set is never promised more.</summary>
    private const int MOST_LAPS_COUNTED = 200;

    public override bool isActive => tyreData.isActive;

    private static TyreDesignData tyreData => DesignDataManager.instance.tyreData;
    private float trackWater => session.currentSessionWeather.GetNormalizedTrackWater();
    private TyreSet tyres => mVehicle.setup.tyreSet;
    private float wearBonus => GetMechanicBonusFactor(MechanicBonus.Bonus.TyreWear, tyres.GetCompound());

    /// <summary>1 inside the tread's range of track water, falling steeply to 0 outside it.</summary>
    public static float GetPerformanceForSurfaceWater(TyreSet.Tread inTread, float inNormalizedTrackWater)
    {
        float water = Maths.Clamp01(inNormalizedTrackWater);
        (float min, float max) = tyreData.GetWaterRange(inTread);
        float suitability = 1f;
        if (water < min)
            suitability = water / min;
        else if (water > max)
            suitability = (1f - water) / (1f - max);
        return EasingUtility.EaseByType(EasingUtility.Easing.InQuint, 0f, 1f, suitability);
    }

    public float GetCurrentPerformanceForSurfaceWater() => GetPerformanceForSurfaceWater(tyres.GetTread(), trackWater);

    /// <summary>The share of the fitted set's life, 0 to 1, that a lap takes in that style.</summary>
    public float GetTyreWearPercentagePerLap(DrivingStyle.Mode inMode) =>
        mVehicle.performance.drivingStyle.GetTyreWearRate(inMode) * wearBonus * session.trackPath.length / tyres.GetMaxDistance();

    /// <summary>
    /// Follows the forecast lap by lap until one tread is a whole pit stop better than both others, or the session ends. Laps before
    /// <paramref name="inFromLap"/> are not weighed: they are driven on the set fitted whatever is chosen.
    /// </summary>
    public static TyreSet.Tread GetTreadWithLeastTimeCost(SessionManager inSession, int inFromLap = 0)
    {
        SessionManager session = inSession;
        float slick = 0f;
        float light = 0f;
        float heavy = 0f;
        float pitStop = GameStatsConstants.GetPitStopAverageTimeLoss(session.context.challenges.isChallengeActive);
        for (int lap = inFromLap; lap < session.GetLapsRemaining(); lap++)
        {
            if (!SessionStrategy.TryForecastTrackWater(session, session.GetNormalizedSessionTime(), lap, out float water))
                break;

            slick += tyreData.softs.wrongTreadForWaterLevelTimeCost * (1f - GetPerformanceForSurfaceWater(TyreSet.Tread.Slick, water));
            light +=
                tyreData.inters.wrongTreadForWaterLevelTimeCost * (1f - GetPerformanceForSurfaceWater(TyreSet.Tread.LightTread, water));
            heavy += tyreData.wets.wrongTreadForWaterLevelTimeCost * (1f - GetPerformanceForSurfaceWater(TyreSet.Tread.HeavyTread, water));
            if (GetTreadAheadBy(pitStop, slick, light, heavy) is { } tread)
                return tread;
        }
        return GetTreadAheadBy(0f, slick, light, heavy) ?? TyreSet.Tread.Slick;
    }

    protected override void SimulationUpdate(float inDeltaTime)
    {
        if (!isInPitlaneArea)
            Wear();

        TyreCompoundDesignData compound = tyreData.GetCompoundData(tyres.GetCompound());
        timeCost =
            tyres.GetTimeCost() * GetMechanicBonusFactor(MechanicBonus.Bonus.TyrePerformance, tyres.GetCompound())
            + (1f - GetCurrentPerformanceForSurfaceWater()) * compound.wrongTreadForWaterLevelTimeCost
            + tyres.GetTemperatureTimeCost(session.currentSessionWeather.temperature);

        if (MathsUtility.ApproximatelyZero(tyres.GetCondition()))
        {
            timeCost += compound.cliffConditionTimeCost;
            SetIsExperiencingCriticalIssue(true);
        }
    }

    private static TyreSet.Tread? GetTreadAheadBy(float inMargin, float inSlick, float inLight, float inHeavy)
    {
        if (MathF.Min(inLight, inHeavy) - inSlick > inMargin)
            return TyreSet.Tread.Slick;
        if (MathF.Min(inSlick, inHeavy) - inLight > inMargin)
            return TyreSet.Tread.LightTread;
        return MathF.Min(inSlick, inLight) - inHeavy > inMargin ? TyreSet.Tread.HeavyTread : null;
    }

    /// <summary>
    /// The whole laps that a set would last on this car as it is driven now: in its driver's style, with its mechanic's way with that
    /// compound, and a grooved set's quicker wear on a dry track, all as the race wears it. A lap begun on what is left over would end on
    /// a worn-out set, so it is not counted. Only a safety car's laps, which nobody can plan for, make a set last longer.
    /// </summary>
    public int GetWholeLapsLeft(TyreSet inSet)
    {
        float lap = session.trackPath.length;
        float lifePerLap = GetWearOver(lap, inSet, trackWater);
        if (lifePerLap <= 0f)
            return inSet.GetWholeLapsLeft(session.nominalLapLength);
        if (inSet.GetTread() == TyreSet.Tread.Slick)
            return Maths.FloorToInt(inSet.GetTyreDistance() / lifePerLap);
        return CountLapsOverForecast(inSet, lap);
    }

    /// <remarks>
    /// A grooved set wears as the track's water has it, lap by lap as the forecast goes: fitted as the rain begins, it outlasts a count
    /// made on the damp track of that moment, and fitted as the track dries, it falls short of a count made on the wet one.
    /// </remarks>
    private int CountLapsOverForecast(TyreSet inSet, float inLapLength)
    {
        float left = inSet.GetTyreDistance();
        float now = session.GetNormalizedSessionTime();
        float water = trackWater;
        for (int laps = 0; laps < MOST_LAPS_COUNTED; laps++)
        {
            // The water halfway round the lap stands for the lap's; past the flag, the last forecast holds.
            if (SessionStrategy.TryForecastTrackWater(session, now, laps + 0.5f, out float later))
                water = later;
            left -= GetWearOver(inLapLength, inSet, water);
            if (left < 0f)
                return laps;
        }
        return MOST_LAPS_COUNTED;
    }

    private void Wear()
    {
        float wear = GetWearOver(distanceDriven, tyres);
        if (session.isSafetyCarFlag)
            wear *= SAFETY_CAR_WEAR;
        tyres.ApplyTyreWear(wear);
    }

    /// <summary>The metres of a set's life that driving so far on it takes.</summary>
    private float GetWearOver(float inDistance, TyreSet inSet) => GetWearOver(inDistance, inSet, trackWater);

    private float GetWearOver(float inDistance, TyreSet inSet, float inTrackWater)
    {
        float wear =
            inDistance
            * mVehicle.performance.drivingStyle.GetTyreWearRateImpact()
            * GetMechanicBonusFactor(MechanicBonus.Bonus.TyreWear, inSet.GetCompound());
        if (inSet.GetTread() != TyreSet.Tread.Slick && inTrackWater < tyreData.minLightTreadSurfaceWaterRange)
            wear *= DRY_TRACK_TREAD_WEAR;
        return wear;
    }
}
