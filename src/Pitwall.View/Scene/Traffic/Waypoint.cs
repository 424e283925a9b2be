namespace Pitwall.View.Scene.Traffic;

/// <summary>A place that wandering scenery passes through, and the rule for where it goes next.</summary>
public sealed class Waypoint(Vector3 inPosition, Waypoint.WaypointType inDestinationType)
{
    public enum WaypointType
    {
        Halt,
        Random,
        RandomNoRepeat,
    }

    public Vector3 position { get; } = inPosition;
    public WaypointType destinationType { get; set; } = inDestinationType;
    public List<Waypoint> connections { get; } = [];

    // The seconds for which an agent waits before it sets off for here. Equal values make a fixed delay.
    public float delayMin { get; init; }
    public float delayMax { get; init; }

    /// <summary>An agent that waits here turns to its next leg meanwhile, rather than at once.</summary>
    public bool orientate { get; init; }

    /// <summary>None where the journey ends.</summary>
    public Waypoint? GetNextPoint(Waypoint inOrigin, RandomGenerator inRandom)
    {
        List<Waypoint> choices = destinationType switch
        {
            WaypointType.Random => connections,
            WaypointType.RandomNoRepeat => connections.FindAll(next => next != inOrigin),
            _ => [],
        };
        return choices.Count == 0 ? null : inRandom.Pick(choices);
    }

    public float GetDelayTime(RandomGenerator inRandom) => inRandom.Range(delayMin, delayMax);
}
