using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Scene;

public sealed class DioramaTests
{
    [Fact]
    public void TheTightestStreetCircuitIsLeftClearAndBuildingItDrawsNoneOfTheGamesRandomNumbers()
    {
        using var play = new Playtest();
        var before = (EngineRandom.state, RandomUtility.globalRandomInstance.state);
        var harbour = new LocationsDatabase().entries.First(row => row.circuit == Circuit.ECircuit.Monaco);

        Assert.Empty(SceneryCheck.FindProblems(harbour, Signage.Stock("Harbour")));
        Assert.Equal(before, (EngineRandom.state, RandomUtility.globalRandomInstance.state));
    }

    [Fact]
    public void TheViewFromAboveHoldsEveryLocationAtEveryHeading()
    {
        Stage stage = Stage.Reset();
        foreach (var layout in new LocationsDatabase().entries.DistinctBy(row => row.circuit))
        {
            var circuit = CircuitScene.Load(layout.venue.scene);
            var settings = new CircuitCameraSettings(circuit);
            for (float theta = 0f; theta < MathF.Tau; theta += 1f)
            {
                var camera = new SceneCamera { pose = settings.Frame(settings.GetStaticCamera() with { theta = theta }) };
                Assert.All(
                    circuit.layoutPlan.centreLine,
                    point => Assert.True(new Rect(Vector2.Zero, stage.size).Contains(camera.WorldToScreen(point)!.Value))
                );
            }
        }
    }

    [Fact]
    public void AStormFadesInOverTheCloudsAndWetsTheTrack()
    {
        var sky = new EnvironmentManager(Daylight.Noon, 0f);
        Atmosphere clear = sky.Step(0f, 0.295f, 0.05f);
        sky.Step(10f, 0.302f, 0f);
        Assert.Equal((Vector3.Zero, 0f, 0f), (sky.fades, clear.rain, clear.wetness));

        sky.Step(10f, 0.5f, 0f);
        sky.Step(1f, 0.97f, 0f);
        Assert.Equal(new Vector3(0f, 0.5f, 0.5f), sky.fades);

        Atmosphere storm = sky.Step(1f, 0.97f, 0.6f);
        Assert.Equal((Vector3.UnitZ, 0.6f), (sky.fades, storm.wetness));
        Assert.True(storm.rain > 0.9f && storm.sunIntensity < clear.sunIntensity / 2f && storm.fog._Density > 2f * clear.fog._Density);
    }

    [Fact]
    public void AnAgentWaitsKeepsItsSpeedAndNeverDoublesBack()
    {
        var home = new Waypoint(Vector3.Zero, Waypoint.WaypointType.Random);
        var away = new Waypoint(Vector3.Right * 50f, Waypoint.WaypointType.RandomNoRepeat) { delayMin = 2f, delayMax = 2f };
        home.connections.Add(away);
        away.connections.Add(home);
        var agent = new WaypointAgent(new Prop([]), home, 10f, new RandomGenerator(1));

        float[] places = [.. ((float[])[2f, 2.5f, 2.5f, 30f]).Select(StepBy)];
        Assert.Equal([0f, 25f, 50f, 50f], places);

        float StepBy(float inSeconds)
        {
            agent.Step(inSeconds);
            return agent.prop.position.X;
        }
    }
}
