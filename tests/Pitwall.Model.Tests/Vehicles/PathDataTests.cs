/*
 * Builds track paths from a shipped circuit and from hand-made points, and checks the sectors,
 * lengths, corners and refusals that PathData derives from them.
 */
namespace Pitwall.Model.Tests.Vehicles;

public class PathDataTests
{
    [Fact]
    public void ALoopHasThreeSectorsAndItsGatesAddUpToALap()
    {
        PathData track = CircuitScene.Load("Ardennes").GetTrackPath().data;
        // Adding one before dividing rounds to the nearest gate: 100 gates give 33, 101 give 34.
        int third = (track.gates.Count + 1) / 3;

        Assert.Equal([0, third, 2 * third], track.gates.Where(gate => gate.gateType == PathData.GateType.Sector).Select(gate => gate.id));
        Assert.Equal(track.length, track.gates.Sum(gate => gate.distance), 0.1f);
        Assert.Equal(1, track.gates.Single(gate => gate.isSpeedTrap).straight!.overtakePossibility);
    }

    [Fact]
    public void ACornerAcrossTheLineEndsTheScan()
    {
        // Forty points 9 degrees apart on a circle bend everywhere, so no straight offers the scan
        // a natural end.
        List<Vector3> ring = [.. Enumerable.Range(0, 40).Select(i => PathUtility.TurnRight(Vector3.UnitZ, i * 9) * 150)];
        var track = new PathData("Ring", ring, PathData.Type.Loop, inCalculateCorners: true);

        Assert.InRange(track.corners.Count, 1, track.gates.Count / 2);
        // The last corner wraps past gate 0, so it ends at a lower id than it brakes at.
        Assert.True(track.corners[^1].endGateID < track.corners[^1].brakingGateID);
    }

    [Fact]
    public void AnOpenPathThatDoublesBackIsRefused()
    {
        List<Vector3> points = [.. new[] { 0, 40, 80, 120, 90, 50, 10 }.Select(x => new Vector3(x, 0, 0))];
        var problem = Assert.Throws<InvalidDataException>(() => new PathData("Spur", points, PathData.Type.Line, false));
        Assert.Contains("'Spur' doubles back", problem.Message);
    }
}
