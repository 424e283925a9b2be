namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>Says what is notable about a rival's car, while anything is; and marks the safety car while it is out.</summary>
public sealed class UISessionVehicleEventInfo : UISessionInfoAvoidance
{
    private readonly IconLabel mContent = new(inStyle: Theme.Small with { capitals = true });
    private (Glyph glyph, string? key, Color color)? mShown;

    public UISessionVehicleEventInfo() => Add(mContent.Height(24f).Pad(5f, 0f).With(row => row.gap = Theme.TinyGap));

    public override bool Refresh()
    {
        var notable = vehicle is RacingVehicle racer ? Describe(racer) : Describe((SafetyVehicle)vehicle);
        if (notable != mShown && notable is var (glyph, key, color))
        {
            (mContent.icon.sprite, mContent.label.key, background) = (glyph, key, color);
            mContent.label.SetActive(key != null);
            mContent.icon.tint = mContent.label.color = Theme.InkOn(color);
        }
        return (mShown = notable) != null;
    }

    private static (Glyph, string?, Color)? Describe(SafetyVehicle inCar) =>
        Game.instance.sessionManager.flag != SessionManager.Flag.SafetyCar ? null
        : inCar.IsEnding() ? (Glyph.Garage, BannerTexts.SafetyCarEnding, Theme.Warning)
        : (Glyph.Alert, BannerTexts.SafetyCar, Theme.Warning);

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
