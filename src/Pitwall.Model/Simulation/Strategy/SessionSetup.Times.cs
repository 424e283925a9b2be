namespace Pitwall.Model.Simulation.Strategy;

/// <remarks>The seconds that each ordered job takes.</remarks>
public partial class SessionSetup
{
    private SetupDesignData design => context.design.carPerformance.setup;

    /// <summary>With <paramref name="inGetSimVariations"/>, this draws the crew's luck as well.</summary>
    public float GetTotalTimeImpact(bool inGetSimVariations = false)
    {
        float total = GetJobsTime();
        if (inGetSimVariations)
            total += GetMistakeTime() + GetTimeVariation();
        return MathF.Max(total, 0f);
    }

    /// <summary>
    /// The shortest and the longest that the player's crew can take over the jobs ordered, which they never fumble: their pace varies
    /// from stop to stop, so a stop always takes a little longer than the jobs alone.
    /// </summary>
    /// <remarks>
    /// The crew are timed for the whole laps of fuel between the fill and what the car brings to its box, and from out on the track
    /// what it will bring is a count: a car that brought a few hundredths of a lap more than it was counted to bring could take a
    /// whole lap of fuel less, and its stop fell short of the shortest that the screen gave. So the range runs over every whole lap
    /// that the fuel at the box may come to.
    /// </remarks>
    public (float shortest, float longest) GetStopTimeRange()
    {
        (float least, float most) = (0f, 0f);
        if (session.isRace)
        {
            float atPit = fuel.GetFuelLapsRemainingAtPit();
            float margin = fuel.GetFuelLapsAtPitMargin();
            (float more, float less) = (GetFuelTimeImpact(atPit + margin), GetFuelTimeImpact(atPit - margin));
            (least, most) = (MathF.Min(more, less), MathF.Max(more, less));
        }
        return (
            MathF.Max(GetJobsTime(least) + design.pitstopVariationMin, 0f),
            MathF.Max(GetJobsTime(most) + design.pitstopVariationMax, 0f)
        );
    }

    private float GetJobsTime() => GetJobsTime(session.isRace ? GetFuelTimeImpact() : 0f);

    private float GetJobsTime(float inFuelTime) =>
        GetBasePitStopTime()
        + GetRepairTimeImpact()
        + GetBodyWorkRepairTimeImpact()
        + inFuelTime
        + GetTyreTimeImpact()
        + GetSetupTimeImpact()
        + GetDriverSwapTimeImpact()
        + (GetMechanicBonus(MechanicBonus.Bonus.PitStop_StopTime) ?? 0f);

    public float GetBasePitStopTime() => mVehicle.car.HasPartBonus(Car.Bonus.EasyPitStops) ? 0f : design.basePitstopTimeCost;

    public float GetRepairTimeImpact() =>
        mIsRepairingCar ? design.pitstopRepairCarTimeCost / (GetMechanicBonus(MechanicBonus.Bonus.PitStop_FixSpeed) ?? 1f) : 0f;

    public float GetBodyWorkRepairTimeImpact() =>
        mIsRepairingBodyWork && mVehicle.performance.bodyWorkPerformance.GetData() is { } damage ? damage.GetFixTime() : 0f;

    public float GetFuelTimeImpact() => GetFuelTimeImpact(fuel.GetFuelLapsRemainingAtPit());

    /// <summary>The crew's time over the fuel, for a car that brings so many laps of it to its box.</summary>
    private float GetFuelTimeImpact(float inLapsAtPit)
    {
        if (!mIsRefuelling || !canRefuel)
            return 0f;

        int laps = session.isRace ? (int)MathF.Abs(mTargetFuelLevel - inLapsAtPit) : mTargetFuelLevel;
        return design.pitstopTimeCostPerLapOfFuel * laps / (GetMechanicBonus(MechanicBonus.Bonus.PitStop_RefuellingSpeed) ?? 1f);
    }

    public float GetTyreTimeImpact() =>
        IsChangingTyres() ? design.pitstopTyreChangeTimeCost * (GetMechanicBonus(MechanicBonus.Bonus.PitStop_TyreChangeSpeed) ?? 1f) : 0f;

    public float GetSetupTimeImpact() => mSetupCards?.GetSetupTimeImpact() ?? 0f;

    public float GetDriverSwapTimeImpact() => IsChangingDriver() ? design.driverSwapPitStopTimeCost : 0f;

    /// <summary>Only rival crews fumble, and never in hard mode.</summary>
    private float GetMistakeTime() =>
        !mVehicle.IsPlayersDriver() && !mVehicle.context.player.hardMode && RandomUtility.GetRandom01() < PIT_MISTAKE_CHANCE
            ? RandomUtility.GetRandom(design.pitstopMistakeMin, design.pitstopMistakeMax)
            : 0f;

    private float GetTimeVariation() => RandomUtility.GetRandom(design.pitstopVariationMin, design.pitstopVariationMax);
}
