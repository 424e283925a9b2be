/*
 * Pins down what the plan reader refuses and what the validator reports, using small made-up
 * plans, then checks the database's own circuits for faults. The made-up plans start from one oval
 * and append the lines under test. The tests over real circuits load scenes from the rows of one
 * shared database and check grid sides and pit exits. For the exits, two helpers reduce a standing
 * car to its four corners and measure each against the segments of the racing line.
 */
namespace Pitwall.Model.Tests.Circuits;

public class CircuitGeometryTests
{
    /// <summary>
    /// Turns give radius, then centre x and z. Both arcs touch z = 0 and z = 400, so a lap is two
    /// 1000 m straights and a full circle of radius 200, about 3257 m. It has no layout line, so
    /// each case must add its own.
    /// </summary>
    private const string OVAL = """
        pits left -410 -260 160 280
        turn East left 200  500 200
        turn West left 200 -500 200
        """;

    private static readonly LocationsDatabase sLocations = new();

    [Fact]
    public void EveryLayoutMatchesItsRowAndCanBeRacedOn() => Assert.Empty(sLocations.entries.SelectMany(CircuitValidator.FindProblems));

    /// <summary>
    /// Dip bends the back straight towards the start straight at z = 0. Centred at z 55 with radius
    /// 30 it reaches z 25, inside the 40 m limit; at z 90 it reaches only z 60, so the paddock is
    /// what it hits.
    /// </summary>
    [Theory]
    [InlineData("layout A East West", "the racing line is 32")]
    [InlineData("turn Dip right 30 0 55\nlayout A East Dip West", "two stretches come within 40 m")]
    [InlineData("turn Dip right 30 0 90\nlayout A East Dip West", "runs through the paddock")]
    [InlineData("turn Dip right 10 0 300\nlayout A East Dip West", "Dip is too tight")]
    [InlineData("turn Dip left 30 0 300\nlayout A East Dip West", "Dip turns the wrong way")]
    [InlineData("turn Early left 200 200 200\nlayout A Early West", "too short for the grid and the pits")]
    public void TheValidatorSaysWhatIsWrong(string inLayout, string inProblem)
    {
        var scene = new CircuitScene(CircuitPlanReader.Read("Oval", $"{OVAL}\n{inLayout}"), Circuit.TrackLayout.TrackA);
        // The row belongs to a real circuit, so the oval may draw other complaints too; only the
        // expected one is looked for.
        Assert.Contains(new CircuitValidator(scene, sLocations.entries[0]).FindProblems(), problem => problem.Contains(inProblem));
    }

    [Theory]
    [InlineData("layout A East North", "line 4: there is no turn called 'North'")]
    [InlineData("layout B East West", "line 4: expected layout A")]
    [InlineData("layout A West..East", "line 4: 'West..East' runs backwards")]
    [InlineData("turn North left wide 0 0", "line 4: 'wide' is not a number")]
    [InlineData("turn North right 50 480 220\nlayout A East North West", "line 5: no straight fits between 'East' and 'North'")]
    [InlineData("", "needs pits and at least one layout")]
    public void ABadFileIsRefusedWithItsLine(string inLines, string inMessage) =>
        Assert.Contains(inMessage, Assert.Throws<InvalidDataException>(() => CircuitPlanReader.Read("Oval", $"{OVAL}\n{inLines}")).Message);

    [Fact]
    public void ALayoutThatTheLocationLacksFallsBackOnItsFirst()
    {
        var scene = CircuitScene.Load("Milan", Circuit.TrackLayout.TrackC);
        scene.SetTrackLayout(Circuit.TrackLayout.TrackF, inIgnoreInvalidLayout: true);
        Assert.Equal(Circuit.TrackLayout.TrackC, scene.trackLayout);

        scene.SetTrackLayout(Circuit.TrackLayout.TrackF, inIgnoreInvalidLayout: false);
        Assert.Equal(CircuitScene.Load("Milan").pitlaneEntryTrackPathID, scene.pitlaneEntryTrackPathID);
    }

    [Fact]
    public void PoleStandsOnTheOutsideOfTheFirstCorner()
    {
        // Cars leave the start line along +x with +z on their left, so the first corner's centre marks its inside.
        foreach (string venue in sLocations.entries.Select(row => row.venue.scene).Distinct())
        {
            CircuitScene scene = CircuitScene.Load(venue);
            float inside = MathF.Sign(scene.plan.layouts[0].bends[0].turn.centre.Z);
            Assert.True(inside != 0f, venue);
            // A left-hand first corner gives inside = 1, so box 1 must have negative z and box 2
            // positive.
            Assert.Equal((-inside, inside), (MathF.Sign(scene.GetGridBox(1).position.Z), MathF.Sign(scene.GetGridBox(2).position.Z)));
        }
    }

    // Under the safety car a car leaving the pits waits on the exit for the queue to go by, and the queue weaves across the
    // whole road: where it waits, every part of it must stand off that road, measured here against the line itself.
    [Fact]
    public void ACarHeldOnThePitExitStandsClearOfTheRoad()
    {
        List<string> misses = [];
        foreach (LocationsDatabase.LocationsDBEntry row in sLocations.entries)
        {
            CircuitScene scene = CircuitScene.Load(row.venue.scene, row.layout);
            PathData exit = scene.pitlaneExitPath.data;
            PathData track = scene.GetTrackPath().data;
            float hold = scene.safetyCarHoldDistance;
            PathSpline.SplinePosition held = exit.racingLineSpline.PathDistanceToPosition(hold);
            float clearance = DistanceToLine(track, held.position, held.forward) - track.width;
            // The second condition stops a hold point far back near the pits from passing merely
            // because it is far from the road.
            if (clearance < VehicleConstants.vehicleWidth || hold < exit.length / 3)
                misses.Add(
                    $"{row.venue.scene} {row.layout}: held {exit.length - hold:0} m short of the end, {clearance:0.0} m off the road"
                );
        }
        Assert.Empty(misses);
    }

    /// <summary>Metres from the nearest corner of a car standing here to the racing line, between its samples.</summary>
    private static float DistanceToLine(PathData inTrack, Vector3 inCentre, Vector3 inForward)
    {
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, inForward));
        PathSpline.SplinePosition[] line = inTrack.racingLineSpline.splinePositions;
        float nearest = float.MaxValue;
        const float HALF_LENGTH = VehicleConstants.vehicleLength / 2,
            HALF_WIDTH = VehicleConstants.vehicleWidthGT / 2;
        foreach (float ahead in new[] { -HALF_LENGTH, HALF_LENGTH })
        foreach (float aside in new[] { -HALF_WIDTH, HALF_WIDTH })
        {
            Vector3 corner = inCentre + inForward * ahead + right * aside;
            for (int i = 1; i < line.Length; i++)
                nearest = MathF.Min(nearest, DistanceToSegment(corner, line[i - 1].position, line[i].position));
        }
        return nearest;
    }

    private static float DistanceToSegment(Vector3 inPoint, Vector3 inStart, Vector3 inEnd)
    {
        Vector3 along = inEnd - inStart;
        // Clamping keeps the nearest point on the segment: from (0,0,0) to (10,0,0), the point
        // (13,0,4) gives t = 1.3, cut to 1, and a distance of 5. The floor on the divisor avoids
        // 0/0 when two samples coincide.
        float t = Math.Clamp(Vector3.Dot(inPoint - inStart, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector3.Distance(inPoint, inStart + along * t);
    }
}
