/*
 * Charts random points on the water and in the air, links them into networks, and sends props
 * along them. Build makes one chart for boats and another for balloons, each with its own test of
 * a clear place and its own height, then gives each prop a starting waypoint and adds its
 * WaypointAgent to the site's movers. Land, plots and skyline are read as they stand during Build,
 * so whatever is to be avoided must be in place first.
 */
namespace Pitwall.View.Scene.Traffic;

/// <summary>Sets boats sailing on a location's water, and balloons drifting over it.</summary>
public sealed class WandererBuilder(Site inSite, Skyline inSkyline)
{
    private const int TRIES = 500;
    private const int MOST_WAYPOINTS = 40;
    private const float LONGEST_LEG = 600f;

    /// <summary>Metres beyond the circuit's edge.</summary>
    private const float MARGIN = 520f;

    private readonly RandomGenerator mRandom = inSite.random;

    public void Build()
    {
        List<Waypoint> seaways = inSite.scenery.boats > 0 ? Chart(IsNavigable, point => point.WithY(Landscape.WATER_LEVEL)) : [];
        // Fewer boats than asked for set sail if the chart is small: it holds 40 points at most,
        // and may be empty.
        foreach (Waypoint start in seaways.Take(inSite.scenery.boats))
        {
            Prop boat = inSite.CreateProp(BuildBoat);
            boat.scale = mRandom.Range(17f, 28f);
            inSite.movers.Add(new WaypointAgent(boat, start, mRandom.Range(4f, 9f), mRandom) { sineHeight = 0.15f });
        }

        List<Waypoint> airways =
            inSite.scenery.balloons > 0 ? Chart(IsFlyable, point => point.WithY(inSkyline.GetHeight(point) + mRandom.Range(45f, 80f))) : [];
        foreach (Waypoint start in airways.Take(inSite.scenery.balloons))
        {
            Prop balloon = inSite.CreateProp(mesh => Runabouts.BuildBalloon(mesh, Paints.Bright[mRandom.Next(0, 6)]));
            balloon.scale = 1.3f;
            inSite.movers.Add(new WaypointAgent(balloon, start, 2.5f, mRandom) { sineHeight = 4f, sineFrequency = 0.25f });
        }
    }

    private bool IsNavigable(Vector3 inPoint) => inSite.land.GetShoreDistance(inPoint) < -30f && inSite.plots.IsFree(inPoint, 14f);

    // Balloons keep well clear of the road, which they would hide.
    private bool IsFlyable(Vector3 inPoint) =>
        inSite.plots.GetRoadDistance(inPoint) > 190f && inPoint.Y > inSkyline.GetHeight(inPoint) + 20f;

    private void BuildBoat(MeshBuilder inMesh)
    {
        if (mRandom.Chance(0.6f))
            Runabouts.BuildSailingBoat(inMesh, mRandom.Pick(Paints.Bright));
        else
            Runabouts.BuildYacht(inMesh, Paints.Chalk);
        Runabouts.BuildWake(inMesh);
    }

    /// <summary>Scatters waypoints, and links those with a clear way between them.</summary>
    private List<Waypoint> Chart(Predicate<Vector3> inIsClear, Func<Vector3, Vector3> inRaise)
    {
        List<Waypoint> chart = [];
        Vector2 reach = inSite.halfSize + new Vector2(MARGIN);
        for (int i = 0; i < TRIES && chart.Count < MOST_WAYPOINTS; i++)
        {
            // The height is set before the test, since IsFlyable reads it.
            Vector3 point = inRaise(inSite.centre + new Vector3(mRandom.Range(-reach.X, reach.X), 0f, mRandom.Range(-reach.Y, reach.Y)));
            if (!inIsClear(point))
                continue;

            var added = new Waypoint(point, Waypoint.WaypointType.Random)
            {
                delayMin = 2f,
                delayMax = 5f,
                orientate = true,
            };
            // Links run both ways. The new point joins the chart only afterwards, so it is not
            // compared with itself.
            foreach (Waypoint other in chart.Where(other => IsClearBetween(point, other.position, inIsClear)))
            {
                added.connections.Add(other);
                other.connections.Add(added);
            }
            chart.Add(added);
        }

        // This must follow the linking, as it counts the links. A dead end keeps Random, which
        // lets an agent go back the way it came; under RandomNoRepeat it would have no choice left
        // and stop there.
        foreach (Waypoint junction in chart.Where(point => point.connections.Count > 1))
            junction.destinationType = Waypoint.WaypointType.RandomNoRepeat;
        return chart;
    }

    private static bool IsClearBetween(Vector3 inFrom, Vector3 inTo, Predicate<Vector3> inIsClear)
    {
        const int SOUNDINGS = 16;
        // Both ends are known to be clear already, so only points 1 to 15 of 16 are tested, less
        // than 37.5 m apart (600 / 16).
        return Vector3.Distance(inFrom, inTo) < LONGEST_LEG
            && Enumerable.Range(1, SOUNDINGS - 1).All(i => inIsClear(Vector3.Lerp(inFrom, inTo, (float)i / SOUNDINGS)));
    }
}
