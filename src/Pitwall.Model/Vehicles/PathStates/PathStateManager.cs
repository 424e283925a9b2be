/*
 * Owns one instance of each state for a car and passes simulation steps to the current one.
 * States, and the path controller when a car reaches the end of a path, call ChangeState, which
 * runs the old state's OnExit, updates the group, raises the events and only then runs the new
 * state's OnEnter. Start must come first, since it gives the states their car.
 */
namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>Says where a car is in the flow of a session, and announces its comings and goings in the pits.</summary>
public sealed class PathStateManager
{
    public enum StateType
    {
        Garage,
        GarageEntry,
        GarageExit,
        Grid,
        Pitbox,
        PitboxEntry,
        PitboxExit,
        Pitlane,
        Racing,
    }

    /// <summary>
    /// The order matters: IsInPitlaneArea counts every value from InGarage onwards as part of the
    /// pits.
    /// </summary>
    public enum PathStateGroup
    {
        OnTrack,
        OnGrid,
        InGarage,
        InPitbox,
        InPitlane,
    }

    // In the order of StateType.
    private readonly PathState[] mStates =
    [
        new GaragePathState(),
        new GarageEntryPathState(),
        new GarageExitPathState(),
        new GridPathState(),
        new PitboxPathState(),
        new PitboxEntryPathState(),
        new PitboxExitPathState(),
        new PitlanePathState(),
        new TrackPathState(),
    ];

    private Vehicle mVehicle = null!;
    /// <summary>
    /// This starting value does not place a car in the pits, because IsInPitlaneArea also asks for
    /// a current state.
    /// </summary>
    private PathStateGroup mPathStateGroup = PathStateGroup.InPitbox;
    private PathState? mCurrentState;
    private PathState? mPreviousState;

    public event Action? OnPathStateGroupChanged;
    public event Action? OnPitlaneEnter;
    public event Action? OnPitlaneExit;
    public event Action? OnGarageEnter;
    public event Action? OnGarageExit;

    /// <summary>None until the car is first put in its garage or on the grid.</summary>
    public PathState? currentState => mCurrentState;
    public PathState? previousState => mPreviousState;
    /// <summary>
    /// A car without a state reports Racing, although IsInState(Racing) is false for it.
    /// </summary>
    public StateType stateType => mCurrentState?.stateType ?? StateType.Racing;
    public PathStateGroup pathStateGroup => mPathStateGroup;
    public GridPathState gridState => (GridPathState)GetState(StateType.Grid);

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        foreach (PathState state in mStates)
            state.Start(inVehicle);
    }

    /// <summary>
    /// Drops the listeners of all five events, so that the car no longer keeps them alive.
    /// </summary>
    public void Destroy() => OnPathStateGroupChanged = OnPitlaneEnter = OnPitlaneExit = OnGarageEnter = OnGarageExit = null;

    public void SimulationUpdate() => mCurrentState?.SimulationUpdate();

    /// <summary>
    /// The enum value is the index, so a new state type needs its entry at the same place in
    /// mStates.
    /// </summary>
    public PathState GetState(StateType inType) => mStates[(int)inType];

    public bool IsInState(StateType inType) => mCurrentState == GetState(inType);

    public bool IsInPitlaneArea() => mCurrentState != null && mPathStateGroup >= PathStateGroup.InGarage;

    public void ChangeState(StateType inType)
    {
        PathState state = GetState(inType);
        // Both answers are taken before the state changes, to be compared with the new situation
        // below.
        bool wasInPitlaneArea = IsInPitlaneArea();
        bool wasInGarage = IsInState(StateType.Garage);
        mPreviousState = mCurrentState;
        // Asking for the current state again runs neither OnExit nor OnEnter and raises no event.
        if (state == mCurrentState)
            return;

        mCurrentState?.OnExit();
        mCurrentState = state;
        // The group must be set before the next test, which reads it through IsInPitlaneArea.
        // Going from Pitlane to PitboxEntry keeps the group and announces nothing; going from
        // Pitlane to Racing announces an exit.
        SetPathStateGroup(GetGroup(inType));
        if (wasInPitlaneArea != IsInPitlaneArea())
            AnnouncePitlaneCrossing();
        if (wasInGarage != (inType == StateType.Garage))
            (wasInGarage ? OnGarageExit : OnGarageEnter)?.Invoke();

        // A listener may have sent the car elsewhere: an elimination at the pit exit puts it in its garage.
        if (mCurrentState != state)
            return;
        state.OnEnter();
        (mVehicle as SafetyVehicle)?.OnPathStateEntry(state);
    }

    private void SetPathStateGroup(PathStateGroup inGroup)
    {
        PathStateGroup previous = mPathStateGroup;
        // Stored before the event is raised, so that listeners read the new group.
        mPathStateGroup = inGroup;
        if (inGroup != previous)
            OnPathStateGroupChanged?.Invoke();
    }

    /// <summary>
    /// The garage and pit box entries and exits fall through to InPitlane, together with the lane
    /// itself.
    /// </summary>
    private static PathStateGroup GetGroup(StateType inType) =>
        inType switch
        {
            StateType.Racing => PathStateGroup.OnTrack,
            StateType.Grid => PathStateGroup.OnGrid,
            StateType.Garage => PathStateGroup.InGarage,
            StateType.Pitbox => PathStateGroup.InPitbox,
            _ => PathStateGroup.InPitlane,
        };

    private void AnnouncePitlaneCrossing()
    {
        // Kept in a local so that the event and the radio message report the same direction, even
        // if a listener moves the car in between.
        bool hasEntered = IsInPitlaneArea();
        (hasEntered ? OnPitlaneEnter : OnPitlaneExit)?.Invoke();
        if (mVehicle is not RacingVehicle racer)
            return;

        RadioSystem radio = mVehicle.context.session.radioSystem;
        if (hasEntered)
            radio.OnEnterPitlane(racer);
        else
            radio.OnExitPitlane(racer);
    }
}
