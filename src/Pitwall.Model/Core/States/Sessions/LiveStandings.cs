/*
 * Fills the caller's list with a session's cars, ordered by race progress or by best lap. Both
 * public methods empty the list and then place the cars one at a time through FindPlace, which
 * takes the comparison to use as an argument. The fastest-lap order chooses that comparison car by
 * car and needs a second pass for the gaps, since these depend on the finished order.
 */
namespace Pitwall.Model.Core.States.Sessions;

/// <summary>
/// The running order of a session. Each car is inserted before the first car that it beats, so ties keep the order of the field.
/// The comparisons are not transitive, which rules out an ordinary sort.
/// </summary>
public static class LiveStandings
{
    public static void OrderStandingsByPosition(List<RacingVehicle> outStandings, IReadOnlyList<RacingVehicle> inField)
    {
        // The two lists must be different objects, or clearing one would empty the field before it
        // is read.
        outStandings.Clear();
        foreach (var vehicle in inField)
            outStandings.Insert(FindPlace(outStandings, vehicle, IsAheadInRace), vehicle);
    }

    /// <summary>Cars with a time, then those out on the track, then those in the pits. Also sets each car's gaps.</summary>
    public static void OrderStandingsByFastestLap(List<RacingVehicle> outStandings, IReadOnlyList<RacingVehicle> inField)
    {
        outStandings.Clear();
        foreach (var vehicle in inField)
        {
            var timer = vehicle.timer;
            // Hidden only while no lap is completed and the current lap is purely an in lap. It is
            // set before placing because IsListedFirstInPits reads it from the cars already in the
            // list.
            timer.isVisibleInQualiStandings = timer.lap > 0 || timer.currentLap is not { isInLap: true, isOutLap: false };

            var place = FindPlace(outStandings, vehicle, timer.lap > 0 ? IsFaster : IsCloserToSettingATime);
            // A place equal to the count means that the car beat nobody, so a car without a lap
            // gets a second try, by name, among the hidden cars.
            if (timer.lap == 0 && place == outStandings.Count)
                place = FindPlace(outStandings, vehicle, IsListedFirstInPits);
            outStandings.Insert(place, vehicle);
        }

        for (var index = 0; index < outStandings.Count; index++)
        {
            var vehicle = outStandings[index];
            // The leader and cars without a time get zero gaps, as there is nothing to subtract.
            var hasGap = index > 0 && HasTime(vehicle);
            vehicle.timer.SetGapToLeader(hasGap ? GameUtility.GetShownGap(BestTime(vehicle), BestTime(outStandings[0])) : 0f);
            vehicle.timer.SetGapToAhead(hasGap ? GameUtility.GetShownGap(BestTime(vehicle), BestTime(outStandings[index - 1])) : 0f);
        }
    }

    /// <summary>
    /// Gives the index of the first car beaten, or the count if there is none, which Insert treats
    /// as the end. In a list A, B, C, a car that beats only B gets index 1.
    /// </summary>
    private static int FindPlace(List<RacingVehicle> inStandings, RacingVehicle inVehicle, Func<RacingVehicle, RacingVehicle, bool> inBeats)
    {
        var place = 0;
        while (place < inStandings.Count && !inBeats(inVehicle, inStandings[place]))
            place++;
        return place;
    }

    private static bool IsAheadInRace(RacingVehicle inVehicle, RacingVehicle inOther)
    {
        var (own, other) = (inVehicle.timer, inOther.timer);
        if (own.lap != other.lap)
            return own.lap > other.lap;
        if (own.hasCrossedStartLine && !other.hasCrossedStartLine)
            return true;

        var isOut = inVehicle.behaviourManager.isOutOfRace;
        // On equal laps, a car that has seen the flag goes ahead only of another that has seen it,
        // with a lower session time: 5400.2 beats 5401.0. If both are out of the race, distance
        // decides instead.
        if (own.hasSeenChequeredFlag && !(isOut && inOther.behaviourManager.isOutOfRace))
            return !isOut && other.hasSeenChequeredFlag && own.sessionTime < other.sessionTime;

        if (!own.hasCrossedStartLine && other.hasCrossedStartLine)
            return false;
        if (own.hasCrossedStartLine && own.sessionDistanceTraveled != other.sessionDistanceTraveled)
            return own.sessionDistanceTraveled > other.sessionDistanceTraveled;
        // Reached before the start line is crossed or when distances are equal. On the grid, a car
        // at 0.98 of the lap is ahead of one at 0.96.
        return TrackDistance(inVehicle) > TrackDistance(inOther);
    }

    private static bool IsFaster(RacingVehicle inVehicle, RacingVehicle inOther) =>
        !HasTime(inOther) || BestTime(inVehicle) < BestTime(inOther);

    private static bool IsCloserToSettingATime(RacingVehicle inVehicle, RacingVehicle inOther)
    {
        if (HasTime(inOther) || inVehicle.timer.currentLap is not { } own || inOther.timer.currentLap is not { } other)
            return false;

        // A lap flagged as both out and in counts as an out lap, because that flag is tested
        // first.
        var (ownStage, otherStage) = (RunStage(own.isOutLap, own.isInLap), RunStage(other.isOutLap, other.isInLap));
        if (ownStage != otherStage)
            return ownStage > otherStage;
        // Two cars on in laps are not ranked here, and a car that is off the track path cannot win
        // on distance.
        return ownStage > 0
            && inVehicle.pathController.currentPathType == PathController.PathType.Track
            && TrackDistance(inVehicle) > TrackDistance(inOther);

        // A flying lap ranks above an out lap, and an out lap above an in lap.
        static int RunStage(bool inIsOutLap, bool inIsInLap) =>
            inIsOutLap ? 1
            : inIsInLap ? 0
            : 2;
    }

    private static bool IsListedFirstInPits(RacingVehicle inVehicle, RacingVehicle inOther)
    {
        if (HasTime(inOther) || inOther.timer.isVisibleInQualiStandings)
            return false;

        // Ordinal comparison gives the same order under every system language. Equal team and last
        // names give zero, so neither car beats the other.
        var byTeam = string.CompareOrdinal(inVehicle.driver.GetTeam().name, inOther.driver.GetTeam().name);
        return (byTeam != 0 ? byTeam : string.CompareOrdinal(inVehicle.driver.lastName, inOther.driver.lastName)) < 0;
    }

    private static float BestTime(RacingVehicle inVehicle) => inVehicle.timer.GetFastestLapTime();

    private static bool HasTime(RacingVehicle inVehicle) => BestTime(inVehicle) > 0f;

    /// <summary>
    /// Measured along the track path even if the car is currently on another one.
    /// </summary>
    private static float TrackDistance(RacingVehicle inVehicle) =>
        inVehicle.pathController.GetDistanceAlongPath01(PathController.PathType.Track);
}
