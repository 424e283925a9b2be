namespace Pitwall.Model.Vehicles.Paths;

/// <summary>A named path of a circuit. It is prepared when first used, since a weekend needs only one of a location's layouts.</summary>
public sealed class PathDataComponent(string inName, IReadOnlyList<Vector3> inPoints, PathData.Type inType, bool inCalculateCorners)
{
    public string name => inName;
    public PathData data => field ??= new PathData(inName, inPoints, inType, inCalculateCorners);
}
