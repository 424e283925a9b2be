namespace Pitwall.View.Scene.Traffic;

/// <summary>The round markers that give each car's position. From afar a marker stands for its car; close up it floats above it.</summary>
public sealed class CarMarkers : Widget
{
    private const float PLAYER_DIAMETER = 35f;
    private const float RIVAL_DIAMETER = 30f;
    private const float OUTLINE = 3f;
    private const float MIN_SCALE = 0.9f;
    private const float MAX_SCALE = 1f;

    // Stage units to the metre between which a marker lifts off its car, and how far it then floats.
    private const float FAR_SCALE = 1.6f;
    private const float NEAR_SCALE = 3.2f;
    private const float FLOAT_UNITS = 22f;
    private const float FLOAT_METRES = 2.2f;

    private static readonly TextStyle sNumber = new(Typeface.Black, 16f, Theme.Ink);

    private readonly List<Vehicle> mShown = [];

    public CarMarkers() => ignoresPointer = true;

    /// <summary>Back to front: the player's cars are last.</summary>
    public IReadOnlyList<Vehicle> shownVehicles => mShown;

    private static SceneCamera camera => CameraManager.instance.cameraController.GetCamera();

    // Where the cars themselves can be seen, their markers make room for them.
    private static float markerScale =>
        CameraManager.instance.cameraController.type == SessionCameraController.Behaviour.Static ? MAX_SCALE : MIN_SCALE;

    public static bool HasMarker(Vehicle inVehicle) =>
        inVehicle.isVisible
        && inVehicle.pathState.currentState is { stateType: not PathStateManager.StateType.Garage }
        && inVehicle is not RacingVehicle { timer.hasSeenChequeredFlag: true };

    /// <summary>Where a car's marker is on the stage; none while the car is behind the camera. Ask in LateUpdate.</summary>
    public static Rect? Locate(Vehicle inVehicle)
    {
        Vector3 position = inVehicle.transform.position;
        if (camera.WorldToScreen(position) is not { } onStage)
            return null;

        float scale = camera.GetScaleAt(position);
        float lift = Maths.InverseLerp(FAR_SCALE, NEAR_SCALE, scale) * (FLOAT_UNITS + FLOAT_METRES * scale);
        return Rect.Around(
            onStage - Vector2.UnitY * lift,
            new Vector2(IsPlayers(inVehicle) ? PLAYER_DIAMETER : RIVAL_DIAMETER) * markerScale
        );
    }

    protected override void LateUpdate()
    {
        if (mShown.Count > 0)
            Repaint();
        mShown.Clear();
        if (
            UIManager.instance.currentScreenName != ScreenNames.SessionHUD
            || Game.instance is not { sessionManager.isCircuitActive: true } game
        )
            return;

        IEnumerable<Vehicle> marked = ScenicVehicleManager.GetVehicles(game.vehicleManager).Where(HasMarker);
        mShown.AddRange(marked.OrderBy(IsPlayers).ThenByDescending(vehicle => (vehicle as RacingVehicle)?.standingsPosition));
        Repaint();
    }

    protected override void Draw(Painter inPainter)
    {
        foreach (Vehicle vehicle in mShown)
        {
            if (Locate(vehicle) is { } place && camera.WorldToScreen(vehicle.transform.position) is { } car)
                DrawMarker(inPainter, vehicle, place, car);
        }
    }

    private static bool IsPlayers(Vehicle inVehicle) => inVehicle is RacingVehicle racer && racer.IsPlayersDriver();

    private static void DrawMarker(Painter inPainter, Vehicle inVehicle, Rect inPlace, Vector2 inCar)
    {
        var racer = inVehicle as RacingVehicle;
        Color color = racer?.driver.GetTeamColor() ?? Theme.Warning;
        Color rim = IsPlayers(inVehicle) ? Color.white : color.Darken(0.35f);
        var (centre, radius) = (inPlace.centre, inPlace.width / 2f);

        inPainter.Circle(centre + new Vector2(1f, 2f), radius, Color.black.WithAlpha(0.25f));
        if (inCar.Y > inPlace.bottom)
        {
            var (across, down) = (Vector2.UnitX * 6f, Vector2.UnitY * (radius - 2f));
            inPainter.Polygon([centre + down - across, centre + down + across, centre + down + Vector2.UnitY * 9f], rim);
        }
        inPainter.Circle(centre, radius, rim);
        inPainter.Circle(centre, radius - (IsPlayers(inVehicle) ? OUTLINE : OUTLINE / 2f), color);

        if (racer is null)
            inPainter.Draw(Glyph.CarEmergency, inPlace.Inset(5f), Theme.InkOn(color));
        else if (racer.standingsPosition > 0)
            DrawNumber(inPainter, racer, centre, Theme.InkOn(color));
    }

    private static void DrawNumber(Painter inPainter, RacingVehicle inVehicle, Vector2 inCentre, Color inInk)
    {
        inPainter.canvas.Save();
        inPainter.canvas.RotateDegrees(ScenicVehicle.GetSpinDegrees(inVehicle), inCentre.X, inCentre.Y);
        inPainter.Text(inVehicle.standingsPosition.ToString(), inCentre, sNumber with { color = inInk });
        inPainter.canvas.Restore();
    }
}
