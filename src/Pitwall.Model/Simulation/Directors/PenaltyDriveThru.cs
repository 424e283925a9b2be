/*
 * Carries the verdict of one investigation, and applies the drive-through when it goes against the
 * car. A new instance counts as cleared, so SessionPenalty applies it only if SetState has set
 * PenaltyGiven.
 */
namespace Pitwall.Model.Simulation.Directors;

public class PenaltyDriveThru
{
    public enum PenaltyState
    {
        PenaltyGiven,
        PenaltyCleared,
    }

    public enum PenaltyCause
    {
        [LocalisationID("VKR_Shared_PenaltyCollision")]
        Collision,
        Count,
    }

    private PenaltyState mState = PenaltyState.PenaltyCleared;

    public PenaltyState state => mState;

    public void SetState(PenaltyState inState) => mState = inState;

    public static void Apply(RacingVehicle inVehicle)
    {
        inVehicle.strategy.PitLaneDriveThrough();
        // The cause is static state, set before the commentary entry is sent.
        StringVariableParser.penaltyCause = PenaltyCause.Collision;
        inVehicle.context.session.commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.PenaltyDriveThrough, inVehicle);
    }
}
