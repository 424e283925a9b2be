namespace Pitwall.Model.Simulation.Performance.Drivers;

/// <summary>What the driver at the wheel lacks in ability, and what a first- or last-lap hero finds on those laps.</summary>
public class DriverPerformance : PerformanceImpact
{
    /// <summary>Added to the rating of the player's drivers at the first events of a career, and at every invitational.</summary>
    private static readonly float[] sHelpByEvent = [0.15f, 0.1f, 0.05f];

    /// <summary>0 for the best possible driver.</summary>
    private float mDriverPerformance;

    public override bool isActive => design.isActive;

    private DriverPerformanceDesignData design => carPerformance.driverPerformance;

    public override void PrepareForSession()
    {
        float help = 0f;
        if (mVehicle.IsPlayersDriver() && session.championship is InvitationalChampionship)
            help = sHelpByEvent[0];
        else if (mVehicle.IsPlayersDriver() && mVehicle.context.clock.isFirstYear)
            help = sHelpByEvent.ElementAtOrDefault(session.championship.eventNumber);

        mDriverPerformance = Maths.Clamp01(1f - mVehicle.driver.stats.GetPerformanceRating01() - help);
    }

    protected override void SimulationUpdate(float inDeltaTime)
    {
        timeCost = design.maxDriverTimeCostWithDriverAidsOff * mDriverPerformance;
        if (!session.isRace)
            return;

        if (mVehicle.driver.traits.firstLapHero && mVehicle.timer.lap <= 1)
            timeCost -= design.firstAndLastLapHeroTimeCost;
        if (mVehicle.driver.traits.lastLapHero && session.GetLapsRemaining() <= 1)
            timeCost -= design.firstAndLastLapHeroTimeCost;
    }
}
