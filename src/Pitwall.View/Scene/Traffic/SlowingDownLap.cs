namespace Pitwall.View.Scene.Traffic;

/// <summary>
/// The simulation stops a car dead where it takes the flag, so it is only seen to drive on to the pits. All keep to one pace, and so
/// stay in the order in which they finished.
/// </summary>
public static class SlowingDownLap
{
    // Metres a second.
    private const float LINE_SPEED = 62f;
    private const float CRUISING_SPEED = 28f;

    private const float EASING_SECONDS = 4f;

    /// <summary>Where a car that took the flag at the line has got to; none once it is back in the pits.</summary>
    public static (Vector3 position, Vector3 forward, float speed)? Locate(RacingVehicle inVehicle)
    {
        SessionManager session = Game.instance.sessionManager;
        float seconds = inVehicle.timer.currentLap.time;
        float unspent = MathF.Exp(-seconds / EASING_SECONDS);
        float distance = CRUISING_SPEED * seconds + (LINE_SPEED - CRUISING_SPEED) * EASING_SECONDS * (1f - unspent);
        if (
            !inVehicle.pathController.isOnTrack
            || distance > session.trackPath.gates[session.circuit.pitlaneEntryTrackPathID].startDistance
        )
            return null;

        PathSpline line = session.trackPath.racingLineSpline;
        PathSpline.SplinePosition start = line.PathDistanceToPosition(0f);
        PathSpline.SplinePosition place = line.PathDistanceToPosition(distance);
        float offLine = Vector3.Dot(inVehicle.transform.position - start.position, start.right);
        return (place.position + place.right * offLine * unspent, place.forward, Maths.Lerp(CRUISING_SPEED, LINE_SPEED, unspent));
    }
}
