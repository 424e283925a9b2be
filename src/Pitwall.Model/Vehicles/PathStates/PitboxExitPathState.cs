/*
 * Puts a car on the path out of its box, whose last gate returns it to the pit lane state.
 */
namespace Pitwall.Model.Vehicles.PathStates;

public sealed class PitboxExitPathState : PathState
{
    public override PathStateManager.StateType stateType => PathStateManager.StateType.PitboxExit;

    public override void OnEnter()
    {
        pathController.SetCurrentPath(PathController.PathType.PitboxExit);
        mRacingVehicle?.SendCommentary(CommentaryEntry.CommentType.DriverLeavesPits);
    }
}
