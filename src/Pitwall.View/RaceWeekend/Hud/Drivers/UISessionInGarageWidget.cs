/*
 * Puts a fixed garage label beside a picture of the team's car, which Setup has to supply for each
 * new vehicle because nothing here refreshes itself.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>A car that is waiting in its garage.</summary>
public sealed class UISessionInGarageWidget : Row
{
    private readonly UICar mCar = new() { gravity = Anchor.Right };

    public UISessionInGarageWidget()
        : base(Theme.Gap) =>
        this.Pad(6f, 0f)
            .Add([
                new IconLabel(Glyph.Garage, Theme.Title with { size = 22f, color = Theme.Quiet }, HudTexts.InGarage, Theme.Quiet),
                mCar.Grow(),
            ]);

    public void Setup(RacingVehicle inVehicle) => mCar.SetupForTeam(inVehicle.team);
}
