namespace Pitwall.Model.Simulation.Directors;

/// <summary>Picks one or two rival cars whose teams will not repair them, so that a failing car there retires.</summary>
public class RetirementDirector
{
    private List<RacingVehicle> mVehicles = [];

    public void OnSessionStarting(SessionManager inSession)
    {
        List<RacingVehicle> rivals = inSession.standings.FindAll(vehicle => !vehicle.IsPlayersDriver());
        mVehicles.Clear();
        for (int count = RandomUtility.GetRandomInc(1, 2); count > 0 && rivals.Count > 0; count--)
        {
            int index = RandomUtility.GetRandom(0, rivals.Count);
            mVehicles.Add(rivals[index]);
            rivals.RemoveAt(index);
        }
    }

    public bool IsVehicleFixingCarCondition(RacingVehicle inVehicle) => !mVehicles.Contains(inVehicle);

    public void ClearReferences() => mVehicles.Clear();
}
