namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>Marks the safety car while it is out, and says when it is coming in.</summary>
public sealed class UISessionSafetyCarTargetInfo : UISessionLabelledInfo
{
    protected override (Glyph, string?, Color)? Describe() =>
        Game.instance.sessionManager.flag != SessionManager.Flag.SafetyCar ? null
        : ((SafetyVehicle)vehicle).IsEnding() ? (Glyph.Garage, BannerTexts.SafetyCarEnding, Theme.Warning)
        : (Glyph.Alert, BannerTexts.SafetyCar, Theme.Warning);
}
