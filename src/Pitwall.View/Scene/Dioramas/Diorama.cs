namespace Pitwall.View.Scene.Dioramas;

/// <summary>One layout in its landscape, with its weather and everything that moves about it.</summary>
public sealed class Diorama
{
    private readonly List<IMover> mMovers;

    /// <summary>Touches nothing shared, so it may run on any thread.</summary>
    public Diorama(CircuitScene inCircuit, Scenery inScenery, Signage inSignage)
    {
        var site = new Site(inCircuit, inScenery, inSignage);

        // Whatever is built first has first claim on the ground.
        new RoadBuilder(site).Build();
        new PitBuilder(site).Build();
        new StandBuilder(site).Build();
        new BarrierBuilder(site).Build();
        landmarks = new LandmarkBuilder(site).Build();
        new DistrictBuilder(site).Build();
        new ForestBuilder(site).Build();
        site.terrain.Build();

        scene = new RenderScene(site.mesh.Build());
        skyline = new Skyline(scene.scenery, site.centre.XZ(), site.halfSize);
        new WandererBuilder(site, skyline).Build();
        foreach (IMover mover in site.movers)
        {
            scene.props.Add(mover.prop);
            skyline.Add(mover.prop);
        }

        circuit = inCircuit;
        mMovers = site.movers;
        environment = new EnvironmentManager(inScenery.daylight, inScenery.sunBearing + site.viewYaw);
        vehicles = new ScenicVehicleManager(scene, site.isFloodlit);
        parade = new CarParade(inCircuit, scene, site.isFloodlit);

        farSide = site.viewYaw;
    }

    public CircuitScene circuit { get; }
    public RenderScene scene { get; }
    public Skyline skyline { get; }
    public EnvironmentManager environment { get; }
    public ScenicVehicleManager vehicles { get; }
    public CarParade parade { get; }

    /// <summary>Where each landmark stands. The first is the one that the place is known by.</summary>
    public IReadOnlyList<Vector3> landmarks { get; }

    /// <summary>The bearing, in degrees, of the side on which the backdrop stands.</summary>
    public float farSide { get; }

    /// <summary>Builds a layout that no game is being played on.</summary>
    public static Diorama Of(LocationsDatabase.LocationsDBEntry inLayout, Signage inSignage) =>
        new(CircuitScene.Load(inLayout.venue.scene, inLayout.layout), Scenery.Load(inLayout.venue.scene), inSignage);

    /// <param name="inWeather">From 0, clear, to 1, a storm.</param>
    /// <param name="inTrackWater">From 0, dry, to 1, flooded.</param>
    public void Step(float inSeconds, float inWeather = 0f, float inTrackWater = 0f)
    {
        scene.time += inSeconds;
        scene.atmosphere = environment.Step(inSeconds, inWeather, inTrackWater);
        foreach (IMover mover in mMovers)
            mover.Step(inSeconds);
        parade.Step(inSeconds);
    }
}
