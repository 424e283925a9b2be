/*
 * Gives the car's crew fresh stamina before the session, steps it at each gate, and charges a flat
 * time cost while the driver at the wheel is in the danger zone.
 */
namespace Pitwall.Model.Simulation.Performance.Drivers;

/// <summary>Tires and rests the player's crews in an endurance race. An exhausted driver at the wheel loses time.</summary>
public class StaminaPerformance : PerformanceImpact
{
    private List<Driver> mCrew = [];

    public override bool isActive => designData.staminaDesignData.isActive && IsActiveForCar();

    /// <summary>
    /// Null outside a player's endurance race, so GetCurrentZone then falls back to OK.
    /// </summary>
    private DriverStamina? stamina => IsActiveForCar() ? mVehicle.driver.stamina : null;

    public bool IsActiveForCar() =>
        session.isRace && session.championship.series == Championship.Series.Endurance && mVehicle.IsPlayersDriver();

    public DriverStamina.Zone GetCurrentZone() => stamina?.currentZone ?? DriverStamina.Zone.OK;

    public override void PrepareForSession()
    {
        TeamDriverData roster = mVehicle.team.driverData;
        // OfType drops slots with no driver, so the crew may be smaller than driverCountPerCar.
        mCrew =
        [
            .. Enumerable.Range(0, roster.driverCountPerCar).Select(slot => roster.GetDriverForCar(slot, mVehicle.carID)).OfType<Driver>(),
        ];
        foreach (Driver driver in mCrew)
        {
            driver.stamina = new DriverStamina();
            driver.stamina.OnStart(driver);
        }
    }

    protected override void SimulationUpdate(float inDeltaTime)
    {
        // The whole crew is stepped, not just the current driver, whose zone alone sets the cost
        // below.
        foreach (Driver driver in mCrew)
            driver.stamina?.SimulationUpdate(mVehicle, inDeltaTime);
        timeCost = GetCurrentZone() == DriverStamina.Zone.Danger ? designData.staminaDesignData.dangerZoneTimeCost : 0f;
    }
}
