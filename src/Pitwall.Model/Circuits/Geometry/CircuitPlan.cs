namespace Pitwall.Model.Circuits.Geometry;

/// <summary>A location as it is authored in content/circuits, whose README gives the format.</summary>
/// <param name="layouts">Indexed by <see cref="Circuit.TrackLayout"/>.</param>
public sealed record CircuitPlan(string name, PitPlan pits, IReadOnlyList<LayoutPlan> layouts)
{
    /// <summary>The width of the road, in metres.</summary>
    public const float TARMAC_WIDTH = 17f;

    /// <summary>Pole is on the outside for the first corner, where the racing line keeps the road clean.</summary>
    public CircuitScene.PolePositionLocation polePositionLocation =>
        layouts[0].bends[0].turn.isLeft ? CircuitScene.PolePositionLocation.Right : CircuitScene.PolePositionLocation.Left;

    /// <summary>What a location's files are called, whatever they hold.</summary>
    public static string GetFileName(string inSceneName) => inSceneName.ToLowerInvariant().Replace(' ', '-');

    public static CircuitPlan Load(string inSceneName) =>
        CircuitPlanReader.Read(inSceneName, Assets.ReadText($"circuits/{GetFileName(inSceneName)}.circuit"));
}
