namespace Pitwall.View.Scene.Dioramas;

/// <summary>The building site of one diorama: what its builders share, and the record of which ground is taken.</summary>
public sealed class Site
{
    /// <summary>Beyond the edge of the track, each unit of a scenery file's places is this many metres.</summary>
    private const float OUTER_UNIT = 1000f;
    private const float SECTOR_SIZE = 360f;
    private const float SIDE_ROAD_REACH = 40f;

    /// <summary>Metres of height allowed for each metre from the road, so that nothing hides the cars.</summary>
    private const float SIGHT_SLOPE = 0.62f;

    // Metres from the middle of the road: where the floodlights are full, and where they have faded.
    private const float FULL_LIGHT = 24f;
    private const float NO_LIGHT = 105f;
    private const float TOWN_GLOW = 0.008f;

    public Site(CircuitScene inCircuit, Scenery inScenery, Signage inSignage)
    {
        (circuit, scenery, signage) = (inCircuit, inScenery, inSignage);
        seed = inCircuit.plan.name.Aggregate(17, (sum, letter) => sum * 31 + letter);
        random = new RandomGenerator(seed);
        corridor = new TrackCorridor(inCircuit, inScenery.isStreet);

        IReadOnlyList<Vector3> lap = inCircuit.layoutPlan.centreLine;
        var (min, max) = (lap.Aggregate(Vector3.Min), lap.Aggregate(Vector3.Max));
        (centre, halfSize) = ((min + max) / 2f, (max - min).XZ() / 2f);
        roads =
        [
            .. inCircuit.plan.layouts.Where(layout =>
                layout.centreLine.All(point => Vector3.Distance(point, Vector3.Clamp(point, min, max)) < SIDE_ROAD_REACH)
            ),
        ];
        plots = new PlotMap(roads, inCircuit.plan.pits, corridor, centre.XZ(), halfSize);
        land = new Landscape(this);
        terrain = new Terrain(this);
        if (inScenery.daylight is Daylight.Night or Daylight.Dusk)
            mesh.lampLight = GetFloodlight;
    }

    public CircuitScene circuit { get; }
    public Scenery scenery { get; }
    public Signage signage { get; }
    public int seed { get; }
    public RandomGenerator random { get; }
    public TrackCorridor corridor { get; }

    /// <summary>The layout being raced, and those that keep close to it.</summary>
    public IReadOnlyList<LayoutPlan> roads { get; }
    public PlotMap plots { get; }
    public Landscape land { get; }
    public Terrain terrain { get; }
    public MeshBuilder mesh { get; } = new(SECTOR_SIZE);
    public List<IMover> movers { get; } = [];

    /// <summary>Of the box round the lap.</summary>
    public Vector3 centre { get; }
    public Vector2 halfSize { get; }

    public SceneryPalette palette => scenery.palette;
    public bool isFloodlit => mesh.lampLight is not null;

    /// <summary>Scenery is authored as the camera first sees it, facing the garages. These degrees turn that into the world.</summary>
    public float viewYaw => circuit.plan.pits.isOnLeft ? 0f : 180f;

    public Vector3 Locate(Scenery.Patch inPatch) => Locate(inPatch.at, inPatch.offset);

    public Vector3 Locate(Vector2 inPlace, Vector2 inOffset = default)
    {
        Vector2 within = Vector2.Clamp(inPlace, -Vector2.One, Vector2.One);
        Vector2 offset = within * halfSize + (inPlace - within) * OUTER_UNIT + inOffset;
        return centre + Quaternion.Euler(0f, viewYaw, 0f).Rotate(new Vector3(offset.X, 0f, offset.Y));
    }

    /// <summary>The tallest that something may be at a point, in metres above the road.</summary>
    public float GetHeadroom(Vector3 inPoint) => SIGHT_SLOPE * plots.GetRaceDistance(inPoint);

    /// <summary>Takes a disc of dry ground that nothing else stands on, if it can, and gives the ground at its middle.</summary>
    public Vector3? TryClaim(Vector3 inPoint, float inRadius)
    {
        if (!plots.IsFree(inPoint, inRadius) || land.GetShoreDistance(inPoint) < inRadius + 4f)
            return null;
        plots.Claim(inPoint, inRadius);
        return terrain.Drop(inPoint);
    }

    /// <summary>Builds something that moves, round its own origin.</summary>
    public Prop CreateProp(Action<MeshBuilder> inShape)
    {
        var shape = new MeshBuilder { lampLight = isFloodlit ? _ => 0.6f : null };
        inShape(shape);
        return new Prop(shape.Build());
    }

    /// <summary>Adds a part that turns about its own z axis, at a point of whatever is being built.</summary>
    public void AddRotor(Vector3 inHub, float inDegreesPerSecond, Action<MeshBuilder> inShape)
    {
        Prop rotor = CreateProp(inShape);
        rotor.position = mesh.ToWorld(inHub);
        Vector3 axle = mesh.ToWorld(inHub + Vector3.Forward) - rotor.position;
        (rotor.rotation, rotor.scale) = (Quaternion.LookRotation(axle) * Quaternion.Euler(0f, 0f, random.Range(0f, 360f)), axle.Length());
        movers.Add(new AutoRotate(rotor, inDegreesPerSecond));
    }

    private float GetFloodlight(Vector3 inPoint)
    {
        float nearness = Maths.InverseLerp(NO_LIGHT, FULL_LIGHT, plots.GetRaceDistance(inPoint) + inPoint.Y);
        return MathF.Max(nearness * nearness, TOWN_GLOW);
    }
}
