/*
 * Puts a row of read-outs on a tag, chosen once in the constructor by whether the session is a
 * race. Refresh feeds the row from the car, and its answer decides whether the tag is active. The
 * vehicle must be set before then, and must be a RacingVehicle.
 */
using static Pitwall.View.RaceWeekend.Hud.Standings.UIDriverInformationHelper;

namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>The name over one of the player's cars, outlined while the camera follows it.</summary>
public sealed class UISessionDriverTargetInfo : UISessionInfoAvoidance
{
    private readonly UIDriverInformationHelper mDriverDetails = new();

    public UISessionDriverTargetInfo(bool inIsRace)
    {
        mDriverDetails.SetComponents(
            inIsRace
                ? [ComponentType.TagName, ComponentType.GapToLeader, ComponentType.DrivingStyle, ComponentType.EngineMode]
                : [ComponentType.TagName, ComponentType.Sectors]
        );
        (background, borderWidth) = (Theme.Glass, 1.5f);
        Add(mDriverDetails.Height(26f).Pad(8f, 0f));
    }

    public override bool Refresh()
    {
        mDriverDetails.UpdateData((RacingVehicle)vehicle);
        // The border keeps its width and only turns clear, so following another car changes
        // nothing but the colour.
        border = CameraManager.instance.target == vehicle ? Theme.Ink : Color.clear;
        return !vehicle.behaviourManager.isOutOfRace;
    }
}
