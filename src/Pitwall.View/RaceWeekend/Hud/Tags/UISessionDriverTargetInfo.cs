using static Pitwall.View.RaceWeekend.Hud.Standings.UIDriverInformationHelper;

namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>The name over one of the player's cars, outlined while the camera follows it.</summary>
public sealed class UISessionDriverTargetInfo : UISessionInfoAvoidance
{
    private readonly UIDriverInformationHelper mDetails = new();

    public UISessionDriverTargetInfo(bool inIsRace)
    {
        mDetails.SetComponents(
            inIsRace
                ? [ComponentType.TagName, ComponentType.GapToLeader, ComponentType.DrivingStyle, ComponentType.EngineMode]
                : [ComponentType.TagName, ComponentType.Sectors]
        );
        (background, borderWidth) = (Theme.Glass, 1.5f);
        Add(mDetails.Height(26f).Pad(8f, 0f));
    }

    public override bool Refresh()
    {
        mDetails.UpdateData((RacingVehicle)vehicle);
        border = CameraManager.instance.target == vehicle ? Theme.Ink : Color.clear;
        return !vehicle.behaviourManager.isOutOfRace;
    }
}
