namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>With the player out, the camera follows the fight to stay in until only this many cars are left.</summary>
    private const int LEADING_GROUP_SIZE = 4;

    private List<RacingVehicle> mStandings = [];
    private int mEliminationPositionThreshold = -1;
    private int mStandingsIndexEliminated = -1;

    [NonSerialized]
    private bool mIsOrderStale;

    [NonSerialized]
    private int mOrderChanges;

    public event Action? OnDriverEliminated;

    /// <summary>The cars, leader first. The session's game state keeps the list in order.</summary>
    public List<RacingVehicle> standings => mStandings;

    /// <summary>Counts the changes of order, so that a table can follow each one the moment it happens.</summary>
    public int orderChanges => mOrderChanges;

    /// <summary>Whether lap times decide the grid. Only a career reverses it or draws it by lot.</summary>
    public bool hasQualifying => !mContext.isCareer || rules is { isReverseGrid: false, isRandomGrid: false };

    public Driver eliminatedDriver => mStandings[mStandingsIndexEliminated].driver;

    public RacingVehicle? GetLeader() => mStandings.Count > 0 ? mStandings[0] : null;

    public RacingVehicle? GetDriversCar(Driver inDriver) => VehicleManager.GetVehicle(inDriver, mStandings);

    public int GetHighestRankedDriverPositionForTeam(Team inTeam)
    {
        int best = int.MaxValue;
        foreach (RacingVehicle vehicle in mStandings)
        {
            if (vehicle.team == inTeam)
                best = Math.Min(best, vehicle.standingsPosition);
        }
        return best;
    }

    public void SetStandings()
    {
        VehicleManager vehicles = mContext.vehicles;
        mStandings.Clear();
        for (int i = 0; i < vehicles.vehicleCount; i++)
            mStandings.Add(vehicles.GetVehicle(i)!);
    }

    /// <summary>
    /// A car has begun a lap, which can change the order at once: a car that crosses the line ahead of the leader on paper leads by
    /// a lap. The standings are then put in order in the same step, so that the lap counter is never the former leader's.
    /// </summary>
    public void OnLapBegun() => mIsOrderStale = isRace;

    /// <summary>
    /// A car in the pits has led its lap through a gate: it has gone by the leader on paper, standing in its box. The tower holds the
    /// standings' order in the pits, so until they were next put in order it showed the new leader behind the one it had left standing,
    /// at no gap, and lent that to the car behind; they are put in order in the same step.
    /// </summary>
    public void OnLeadTakenInPits() => mIsOrderStale = isRace;

    /// <summary>Whether a lap has begun, or the lead changed in the pits, since the standings were last put in order; asking clears it.</summary>
    public bool TakeStaleOrder()
    {
        bool isStale = mIsOrderStale;
        mIsOrderStale = false;
        return isStale;
    }

    /// <summary>Puts the cars in order now, without waiting for the game state's next turn.</summary>
    public void RefreshStandings()
    {
        sessionState?.UpdateStandings();
        InformVehiclesOfTheirStandings();
    }

    public void InformVehiclesOfTheirStandings()
    {
        mIsShownOrderStale = true;
        for (int i = 0; i < mStandings.Count; i++)
        {
            RacingVehicle vehicle = mStandings[i];
            vehicle.leader = mStandings[0];
            RacingVehicle? ahead = i > 0 ? mStandings[i - 1] : null;
            TimeStandingStill(vehicle, ahead != vehicle.ahead);
            vehicle.ahead = ahead;
            vehicle.behind = i + 1 < mStandings.Count ? mStandings[i + 1] : null;
            if (vehicle.standingsPosition != i + 1)
                mOrderChanges++;
            vehicle.SetStandingsPosition(i + 1);
        }
    }

    /// <summary>
    /// Eliminates the car in that position and every car behind it that is still running. A car already out, crashed or eliminated
    /// before, stays as it is: it is not announced as eliminated again.
    /// </summary>
    public void EliminateFromPosition(int inPosition)
    {
        for (int i = mStandings.Count - 1; i >= 0; i--)
        {
            RacingVehicle vehicle = mStandings[i];
            if (vehicle.standingsPosition >= inPosition && !vehicle.behaviourManager.isOutOfRace)
                EliminateDriver(vehicle);
        }
    }

    public void EliminateDriver(RacingVehicle inVehicle)
    {
        mStandingsIndexEliminated = inVehicle.standingsPosition - 1;
        bool wasInLeadingGroup = mStandingsIndexEliminated < LEADING_GROUP_SIZE;
        if (!wasInLeadingGroup)
            mEliminationPositionThreshold = mStandingsIndexEliminated - 1;

        OnDriverEliminated?.Invoke();
        EliminateVehicle(inVehicle);

        if (mContext.vehicles.GetPlayerVehicles().All(vehicle => vehicle.behaviourManager.isOutOfRace))
            Presenters.camera?.SetTarget(mStandings[wasInLeadingGroup ? 0 : mEliminationPositionThreshold]);
    }

    private static void EliminateVehicle(RacingVehicle inVehicle)
    {
        if (inVehicle.behaviourManager.isOutOfRace)
            return;

        inVehicle.strategy.DropOrders();
        if (!inVehicle.pathController.isOnTrack)
        {
            inVehicle.timer.KeepStopMadeInPits();
            inVehicle.pathState.ChangeState(PathStateManager.StateType.Garage);
        }
        inVehicle.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        inVehicle.performance.carCondition.SetIsExperiencingCriticalIssue(true);
    }
}
