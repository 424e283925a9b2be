/*
 * Picks the one thing worth saying about a rival's car, by running down a list in which the first
 * match wins. The base class shows the answer, and precedence follows from whether that answer has
 * words, so the marks without words are placed after the tags with them.
 */
namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>Says what is notable about a rival's car, while anything is.</summary>
public sealed class UISessionVehicleEventInfo : UISessionLabelledInfo
{
    /// <summary>
    /// Gives 1 with words and 0 without, both below the tags that never give way.
    /// </summary>
    public override int precedence => hasWords ? MOST_PRECEDENCE - 1 : 0;

    protected override (Glyph, string?, Color)? Describe() => Describe((RacingVehicle)vehicle);

    /// <summary>
    /// Being out of the race is tested first and settles the matter: such a car has a tag on the
    /// crash lane and none elsewhere, whatever its behaviour. A car that spins while serving a
    /// penalty says only that it spins, and the energy marks come last, with a null key, when
    /// nothing above them applies.
    /// </summary>
    private static (Glyph, string?, Color)? Describe(RacingVehicle inCar) =>
        inCar.behaviourManager.currentBehaviourType switch
        {
            _ when inCar.behaviourManager.isOutOfRace => inCar.pathController.currentPathType == PathController.PathType.CrashLane
                ? (Glyph.CarOff, HudFormat.GetOutOfRaceKey(inCar), Theme.Bad)
                : null,
            AIBehaviourStateManager.Behaviour.SpinOut => (Glyph.RotateRight, BannerTexts.Spinning, Theme.Caution),
            AIBehaviourStateManager.Behaviour.TyreLockUp => (Glyph.Tire, BannerTexts.LockUp, Theme.Caution),
            AIBehaviourStateManager.Behaviour.RunWide => (Glyph.Alert, BannerTexts.RunWide, Theme.Caution),
            AIBehaviourStateManager.Behaviour.CriticalIssue => (Glyph.Wrench, BannerTexts.CriticalIssue, Theme.Bad),
            _ when inCar.sessionPenalty is { hasActivePenalty: true, state: SessionPenalty.State.Underway } => (
                Glyph.AlertOctagon,
                BannerTexts.DriveThrough,
                Theme.Bad
            ),
            // From above, a whole field of energy marks would bury the markers.
            _ when CameraManager.instance.cameraController.type != SessionCameraController.Behaviour.CarLock => null,
            _ when inCar.ERSController.mode == ERSController.Mode.Hybrid => (Glyph.Leaf, null, UISessionERSWidget.HybridColor),
            _ when inCar.ERSController.mode == ERSController.Mode.Power => (Glyph.Flash, null, UISessionERSWidget.PowerColor),
            _ => null,
        };
}
