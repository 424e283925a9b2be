using System.Runtime.InteropServices;

namespace Pitwall.View.Scene.Traffic;

/// <summary>
/// The round markers that give each car's position. From afar a marker stands for its car; close up it floats above it. Where the
/// field bunches, a marker that would lie mostly under another shrinks to a pip, so that the numbers left never pile up.
/// </summary>
public sealed class CarMarkers : Widget
{
    private const float PLAYER_DIAMETER = 35f;
    private const float RIVAL_DIAMETER = 30f;
    private const float OUTLINE = 3f;
    private const float MIN_SCALE = 0.9f;
    private const float MAX_SCALE = 1f;

    // Two numbered markers keep their centres at least this share of their radii apart; a pip is this share of a marker.
    private const float LEAST_SEPARATION = 0.8f;
    private const float PIP_SHARE = 0.35f;

    // Stage units between the rims of the player's two markers where they have had to lean apart.
    private const float PLAYERS_GAP = 4f;

    // Stage units to the metre between which a marker lifts off its car, and how far it then floats.
    private const float FAR_SCALE = 1.6f;
    private const float NEAR_SCALE = 3.2f;
    private const float FLOAT_UNITS = 22f;
    private const float FLOAT_METRES = 2.2f;

    private static readonly TextStyle sNumber = new(Typeface.Black, 16f, Theme.Ink);
    private static readonly TextStyle sNumberOnLight = sNumber with { color = Theme.Ground };
    private static readonly string[] sPositions = [.. Enumerable.Range(0, VehicleManager.maxVehicleCount + 1).Select(p => $"{p}")];

    // Kept from frame to frame, so that a race that is standing still costs nothing here.
    private readonly List<Vehicle> mShown = [];
    private readonly List<(Vehicle vehicle, Rect place, bool isPip)> mPlaced = [];
    private readonly List<(Vehicle vehicle, Rect place, bool isPip)> mPlacedBefore = [];
    private readonly List<(int position, float spin)> mNumbers = [];
    private readonly List<(int position, float spin)> mNumbersBefore = [];
    private readonly List<Rect> mNumbered = [];

    public CarMarkers() => ignoresPointer = true;

    /// <summary>Back to front: the player's cars are last.</summary>
    public IReadOnlyList<Vehicle> shownVehicles => mShown;

    /// <summary>Where each shown marker lies this frame, back to front, and whether it has shrunk to a pip.</summary>
    public IReadOnlyList<(Vehicle vehicle, Rect place, bool isPip)> placed => mPlaced;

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
        if (LocateOverCar(inVehicle) is not { } place)
            return null;
        if (!IsPlayers(inVehicle) || Game.instance is not { } game)
            return place;

        // The player's two markers never give way, so where their cars meet, they lean apart until both can be read.
        RacingVehicle[] players = game.vehicleManager.GetPlayerVehicles();
        int index = Array.IndexOf(players, inVehicle);
        if (FindMarkedMate(players, inVehicle) is not { } mate || LocateOverCar(mate) is not { } other)
            return place;
        return Rect.Around(place.centre + Vector2.UnitX * LeanApart(place, other, index == 0), place.size);
    }

    private static RacingVehicle? FindMarkedMate(RacingVehicle[] inPlayers, Vehicle inVehicle)
    {
        foreach (RacingVehicle other in inPlayers)
        {
            if (other != inVehicle && HasMarker(other))
                return other;
        }
        return null;
    }

    /// <summary>How far a marker moves across so that it and its team-mate's just clear each other; each moves half the way.</summary>
    private static float LeanApart(Rect inPlace, Rect inOther, bool inIsFirst)
    {
        float clear = (inPlace.width + inOther.width) / 2f + PLAYERS_GAP;
        Vector2 between = inPlace.centre - inOther.centre;
        if (between.Length() >= clear)
            return 0f;

        float across = MathF.Sqrt(clear * clear - between.Y * between.Y);
        float side =
            MathF.Abs(between.X) > 0.01f ? MathF.Sign(between.X)
            : inIsFirst ? -1f
            : 1f;
        return side * (across - MathF.Abs(between.X)) / 2f;
    }

    private static Rect? LocateOverCar(Vehicle inVehicle)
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
        Keep(mPlaced, mPlacedBefore);
        Keep(mNumbers, mNumbersBefore);
        mShown.Clear();
        mPlaced.Clear();
        mNumbers.Clear();
        if (
            UIManager.instance.currentScreenName == ScreenNames.SessionHUD
            && Game.instance is { sessionManager.isCircuitActive: true } game
        )
        {
            VehicleManager cars = game.vehicleManager;
            if (cars.safetyVehicle is { } safetyCar && HasMarker(safetyCar))
                mShown.Add(safetyCar);
            foreach (RacingVehicle car in cars.vehicles)
            {
                if (HasMarker(car))
                    mShown.Add(car);
            }
            SortBackToFront(mShown);
            Place();
        }
        if (!IsSame(mPlaced, mPlacedBefore) || !IsSame(mNumbers, mNumbersBefore))
            Repaint();
    }

    private static void Keep<T>(List<T> inNow, List<T> outBefore)
    {
        outBefore.Clear();
        outBefore.AddRange(inNow);
    }

    private static bool IsSame<T>(List<T> inNow, List<T> inBefore)
        where T : IEquatable<T> => CollectionsMarshal.AsSpan(inNow).SequenceEqual(CollectionsMarshal.AsSpan(inBefore));

    protected override void Draw(Painter inPainter)
    {
        // The pips go underneath, so that none of them lies across a number.
        foreach (var (vehicle, place, isPip) in mPlaced)
        {
            if (isPip)
                inPainter.Circle(place.centre, place.width * PIP_SHARE, (vehicle as RacingVehicle)?.driver.GetTeamColor() ?? Theme.Warning);
        }
        foreach (var (vehicle, place, isPip) in mPlaced)
        {
            if (!isPip && camera.WorldToScreen(vehicle.transform.position) is { } car)
                DrawMarker(inPainter, vehicle, place, car);
        }
    }

    // From the top down: a marker keeps its number only if it stands clear of every numbered marker above it.
    private void Place()
    {
        mNumbered.Clear();
        for (int i = mShown.Count - 1; i >= 0; i--)
        {
            if (Locate(mShown[i]) is not { } place)
                continue;
            bool isPip = !IsPlayers(mShown[i]) && IsCrowdingAny(place, mNumbered);
            if (!isPip)
                mNumbered.Add(place);
            mPlaced.Add((mShown[i], place, isPip));
        }
        mPlaced.Reverse();
        foreach (var (vehicle, _, _) in mPlaced)
        {
            mNumbers.Add(
                vehicle is RacingVehicle racer
                    ? (Game.instance.sessionManager.GetShownPosition(racer), ScenicVehicle.GetSpinDegrees(racer))
                    : (0, 0f)
            );
        }
    }

    public static bool IsCrowding(Rect inPlace, Rect inOther) =>
        Vector2.Distance(inPlace.centre, inOther.centre) < LEAST_SEPARATION * (inPlace.width + inOther.width) / 2f;

    private static bool IsCrowdingAny(Rect inPlace, List<Rect> inOthers)
    {
        foreach (Rect other in inOthers)
        {
            if (IsCrowding(inPlace, other))
                return true;
        }
        return false;
    }

    // Rivals from the last place up, then the safety car, then the player's cars, which are drawn on top. Stable, so that markers
    // that tie keep their order from frame to frame.
    private static void SortBackToFront(List<Vehicle> inVehicles)
    {
        for (int i = 1; i < inVehicles.Count; i++)
        {
            Vehicle moving = inVehicles[i];
            int j = i;
            for (; j > 0 && CompareBackToFront(inVehicles[j - 1], moving) > 0; j--)
                inVehicles[j] = inVehicles[j - 1];
            inVehicles[j] = moving;
        }
    }

    private static int CompareBackToFront(Vehicle inA, Vehicle inB) =>
        IsPlayers(inA) != IsPlayers(inB)
            ? IsPlayers(inA).CompareTo(IsPlayers(inB))
            : Nullable.Compare((inB as RacingVehicle)?.standingsPosition, (inA as RacingVehicle)?.standingsPosition);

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
        else if (GetNumber(racer) is { } number)
            DrawNumber(inPainter, racer, number, centre, Theme.InkOn(color));
    }

    /// <summary>The place a car's marker shows, as the tower does; none before it has earned one.</summary>
    public static string? GetNumber(RacingVehicle inVehicle)
    {
        int position = Game.instance.sessionManager.GetShownPosition(inVehicle);
        return position <= 0 ? null
            : position < sPositions.Length ? sPositions[position]
            : $"{position}";
    }

    private static void DrawNumber(Painter inPainter, RacingVehicle inVehicle, string inNumber, Vector2 inCentre, Color inInk)
    {
        inPainter.canvas.Save();
        inPainter.canvas.RotateDegrees(ScenicVehicle.GetSpinDegrees(inVehicle), inCentre.X, inCentre.Y);
        inPainter.Text(inNumber, inCentre, inInk == sNumber.color ? sNumber : sNumberOnLight);
        inPainter.canvas.Restore();
    }
}
