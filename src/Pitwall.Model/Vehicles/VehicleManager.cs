/*
 * Builds, steps and tears down the cars of one session. Connect must come first, because creating
 * cars and OnLoad both pass on the context it stores. CreateVehiclesForSession empties the manager
 * and refills it from the championship's team entries, and the later calls walk that same list in
 * order. The player's cars are kept in a second array that points at the same objects, so both
 * collections are filled and emptied together.
 */
namespace Pitwall.Model.Vehicles;

/// <summary>Owns the cars of the session in progress and steps them in a fixed order. Between sessions it is empty.</summary>
public sealed class VehicleManager
{
    public enum Visuals
    {
        Create,
        DontCreate,
    }

    public const int maxVehicleCount = 20;
    private const int CARS_PER_TEAM = 2;

    private readonly List<RacingVehicle> mVehicles = [];
    private RacingVehicle[] mPlayerVehicles = [];
    private SafetyVehicle? mSafetyVehicle;

    /// <summary>
    /// Not saved with the rest, so after a load Connect has to run again before OnLoad.
    /// </summary>
    [NonSerialized]
    private SessionContext mContext = null!;

    /// <summary>The racing cars, in order of id.</summary>
    public List<RacingVehicle> vehicles => mVehicles;
    public int vehicleCount => mVehicles.Count;

    /// <summary>Every driven session has one; a session simulated off screen does not.</summary>
    public SafetyVehicle safetyVehicle => mSafetyVehicle!;
    public bool hasSafetyVehicle => mSafetyVehicle != null;

    public void Destroy() => RemoveVehicles();

    /// <summary>Gives the manager the context that it hands to each car it makes.</summary>
    public void Connect(SessionContext inContext) => mContext = inContext;

    public void OnLoad()
    {
        foreach (RacingVehicle vehicle in mVehicles)
            vehicle.OnLoad(mContext);
        mSafetyVehicle?.OnLoad(mContext);
    }

    /// <summary>
    /// Each car's id is the list's count at the time, so it equals the car's index: team entry 3,
    /// car 1 gets 3 * 2 + 1 = 7.
    /// </summary>
    public void CreateVehiclesForSession(Championship inChampionship, Visuals inVisuals)
    {
        RemoveVehicles();
        SessionManager session = mContext.session;
        session.raceDirector.Reset();
        session.raceDirector.CalculateDriverStats(inChampionship);

        for (int entry = 0; entry < inChampionship.standings.teamEntryCount; entry++)
        {
            Team team = inChampionship.standings.GetTeamEntry(entry).GetEntity<Team>();
            for (int carID = 0; carID < CARS_PER_TEAM; carID++)
            {
                // Endurance drivers share a car, so one of them is picked to start in it.
                Driver? driver =
                    inChampionship.series == Championship.Series.Endurance
                        ? team.driverData.GetBestDriverForCar(carID)
                        : team.driverData.GetDriverForCar(carID);
                CreateVehicleForDriver(mVehicles.Count, carID, driver!, inVisuals);
            }
        }

        if (!session.eventDetails.currentSession.isSessionSimulated)
            mSafetyVehicle = SafetyVehicle.Create(mContext);
    }

    /// <summary>
    /// The driver must be under contract to a team, whose car manager supplies the car. Pass the
    /// next free index as the id, or GetVehicle by index will no longer match it.
    /// </summary>
    public RacingVehicle CreateVehicleForDriver(int inID, int inCarID, Driver inDriver, Visuals inVisuals)
    {
        var vehicle = new RacingVehicle(mContext, inID, inCarID, inDriver, inDriver.contract.GetTeam()!.carManager.GetCar(inCarID));
        if (inVisuals == Visuals.Create)
            vehicle.UnHide();
        // Makes a new array, so one already handed out by GetPlayerVehicles does not change.
        if (vehicle.IsPlayersDriver())
            mPlayerVehicles = [.. mPlayerVehicles, vehicle];
        mVehicles.Add(vehicle);
        return vehicle;
    }

    /// <summary>
    /// Does no harm when already empty, which lets CreateVehiclesForSession begin with it.
    /// </summary>
    public void RemoveVehicles()
    {
        foreach (RacingVehicle vehicle in mVehicles)
            vehicle.Destroy();
        mVehicles.Clear();
        mPlayerVehicles = [];
        mSafetyVehicle?.Destroy();
        mSafetyVehicle = null;
    }

    public void PrepareForSession()
    {
        foreach (RacingVehicle vehicle in mVehicles)
            vehicle.PrepareForSession();
        mSafetyVehicle?.PrepareForSession();
    }

    public void OnSessionStart()
    {
        foreach (RacingVehicle vehicle in mVehicles)
        {
            vehicle.resultData = null;
            vehicle.performance.OnSessionStart();
        }
    }

    /// <summary>
    /// Every vehicle finishes its main update before the first post-update runs, so the second pass
    /// sees the whole field at the same step. It needs a safety car, and so a driven session.
    /// </summary>
    public void SimulationUpdate()
    {
        foreach (RacingVehicle vehicle in mVehicles)
            vehicle.SimulationUpdate();
        safetyVehicle.SimulationUpdate();

        foreach (RacingVehicle vehicle in mVehicles)
            vehicle.PostSimulationUpdate();
        safetyVehicle.PostSimulationUpdate();
    }

    public RacingVehicle GetVehicle(int inIndex) => mVehicles[inIndex];

    public RacingVehicle? GetVehicle(Driver inDriver) => GetVehicle(inDriver, mVehicles);

    /// <summary>
    /// Searches from the end, and answers null if no entry has that car.
    /// </summary>
    public RacingVehicle? GetVehicle(Car inCar) => mVehicles.FindLast(vehicle => vehicle.car == inCar);

    /// <summary>The car that the driver is in or, for an endurance driver waiting for a stint, the one that they share.</summary>
    public static RacingVehicle? GetVehicle(Driver inDriver, List<RacingVehicle> inVehicles)
    {
        foreach (RacingVehicle vehicle in inVehicles)
        {
            if (vehicle.driver == inDriver)
                return vehicle;
        }
        // Only when nobody in the list is an exact match does the shared car count, hence a second
        // pass rather than one combined test.
        foreach (RacingVehicle vehicle in inVehicles)
        {
            if (vehicle.team == inDriver.contract.GetTeam() && vehicle.driver.carID == inDriver.carID)
                return vehicle;
        }
        return null;
    }

    /// <summary>
    /// Answers the first other car of the same team, or null if it runs alone.
    /// </summary>
    public RacingVehicle? GetVehicleTeamMate(RacingVehicle inVehicle)
    {
        Team team = inVehicle.team;
        foreach (RacingVehicle other in mVehicles)
        {
            if (other != inVehicle && other.team == team)
                return other;
        }
        return null;
    }

    public RacingVehicle[] GetPlayerVehicles() => mPlayerVehicles;

    public RacingVehicle? GetHighestPlacedPlayerVehicle()
    {
        RacingVehicle? best = null;
        foreach (RacingVehicle vehicle in mPlayerVehicles)
        {
            // A lower position is better: with cars in 7th and 4th, the 4th is answered. Null
            // means the player has no cars.
            if (best == null || vehicle.standingsPosition < best.standingsPosition)
                best = vehicle;
        }
        return best;
    }
}
