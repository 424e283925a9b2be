using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Scene;

public sealed class DioramaTests : OwnScope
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
    public void TheViewFromAboveKeepsEveryLocationClearOfThePanelsAtEveryHeading()
    {
        Stage.Reset();
        var betweenPanels = new Rect(360f, 80f, 1240f, 590f);
        foreach (var layout in new LocationsDatabase().entries.DistinctBy(row => row.circuit))
        {
            var circuit = CircuitScene.Load(layout.venue.scene);
            var settings = new CircuitCameraSettings(circuit);
            for (float theta = 0f; theta < MathF.Tau; theta += 1f)
            {
                CameraPose framed = settings.Frame(settings.GetStaticCamera() with { theta = theta });
                var camera = new SceneCamera { pose = framed with { distance = framed.distance * DioramaCameraBehaviour.MIN_ZOOM } };
                Assert.All(circuit.layoutPlan.centreLine, point => Assert.True(betweenPanels.Contains(camera.WorldToScreen(point)!.Value)));
            }
        }
    }

    [Fact]
    public void ACameraClimbsOverATowerWithoutAJumpAndIsOtherwiseLeftAlone()
    {
        var skyline = ATower();
        var over = sOverTheTower;

        float[] heights =
        [
            .. Enumerable.Range(0, 400).Select(x => skyline.Clear(over with { focus = over.focus.WithElement(0, x) }).position.Y),
        ];

        Assert.InRange(heights[0], 300f, 380f);
        Assert.Equal(150f, heights[^1], 0.1f);
        Assert.All(heights.Zip(heights[1..]), step => Assert.Equal(step.First, step.Second, 3f));
    }

    // A paused race still steps its scene every frame: keeping the camera clear, its view's sides and the light make nothing to collect.
    [Fact]
    public void AStillScenesFrameAllocatesNothing()
    {
        var skyline = ATower();
        var camera = new SceneCamera { pose = sOverTheTower };
        var sky = new EnvironmentManager(Daylight.Noon, 0f);

        Atmosphere first = Frame();

        // While other tests run beside this one, the runtime's count of this thread's allocations can rise once in a long while by
        // what no code here allocated. Garbage that a frame makes comes back in the next stretch as well, and only that fails.
        Assert.Equal(0, Math.Min(BytesForTenFrames(), BytesForTenFrames()));

        long BytesForTenFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
                Assert.Same(first, Frame());
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Atmosphere Frame()
        {
            Assert.True(skyline.GetComfortableLift(camera.pose) >= skyline.GetLift(camera.pose) && skyline.GetLift(camera.pose) > 0f);
            Assert.True(
                new Frustum(camera.GetViewProjection(16f / 9f)).Touches(camera.pose.focus - Vector3.One, camera.pose.focus + Vector3.One)
            );
            return sky.Step(Clock.FRAME_TIME, 0.97f, 0.6f);
        }
    }

    // A paused race is still stepped every frame, with its circuit's scenery built, the cars on it followed, and the cameras and the
    // HUD over it: nothing of that makes garbage while nothing moves, nor when a banner that the first lap brought up closes.
    [Fact]
    public void APausedRacesFrameAllocatesNothing()
    {
        using Playtest play = RaceOnItsFirstLapWithItsScenery();
        SessionPause.Toggle();
        play.Wait(2f);
        var banners = play.stage.FindAll<UISessionEventWidget>();
        Assert.Contains(banners, banner => banner.isShowing);

        // A full collection can come at any frame, from anything else in the process: what the runtime holds only weakly (such as
        // a type's name) must not be made again within one.
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(8f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.DoesNotContain(banners, banner => banner.isShowing);
        Assert.Same(DioramaPresenter.instance.diorama!.scene, RenderScene.shown);
    }

    // The window draws a scene again only when its look changes: a paused race must settle on one picture, for the clouds, the water
    // and the boats as well as the cars, and the race must set it moving again.
    [Fact]
    public void APausedRaceSettlesOnOnePictureAndMovesAgainWhenItRunsOn()
    {
        using Playtest play = PausedRaceSettled(out RenderScene scene);
        int settled = scene.GetLook();
        float time = scene.time;
        play.Wait(3f);
        Assert.Equal((settled, time), (scene.GetLook(), scene.time));

        SessionPause.Toggle();
        play.Step();
        Assert.NotEqual(settled, scene.GetLook());
    }

    // The player may turn a paused race's camera, which coasts to a stop. Slowed by a share of its speed a frame, it would never stop,
    // and the window would draw the same picture again for seconds after it had stopped moving to the eye.
    [Fact]
    public void APausedRaceThatThePlayerTurnsComesToRestSoonAfter()
    {
        using Playtest play = PausedRaceSettled(out RenderScene scene);
        int before = scene.GetLook();

        var middle = play.stage.size / 2f;
        play.Drag(middle, () => middle + new Vector2(300f, 200f));
        play.Wait(3f);
        int settled = scene.GetLook();
        play.Wait(2f);
        Assert.Equal(settled, scene.GetLook());
        Assert.NotEqual(before, settled);
    }

    // Turned close in past a stand or a tree, the camera climbs over it and must come down again once it has stopped: eased down as
    // slowly as behind a moving car, it drew the same still race anew for a quarter of a minute after the player had let go.
    [Fact]
    public void APausedRaceTurnedCloseInComesToRestAtEveryHeading()
    {
        // The slowest race lets the car view come nearest, and tilted low it turns past the stands beside the straight.
        using Playtest play = PausedRaceSettled(out RenderScene scene, Circuit.ECircuit.CapeTown);
        play.game.time.SetSpeed(GameTimer.Speed.Slow);
        SessionPause.Toggle();
        var middle = play.stage.size / 2f;
        play.stage.pointer.Move(middle);
        for (int notch = 0; notch < 6; notch++)
        {
            play.stage.pointer.Wheel(1f);
            play.Step();
        }
        play.Drag(middle, () => middle - new Vector2(0f, 300f));
        play.Wait(3f);

        float[] seconds =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(_ =>
                {
                    play.Drag(middle, () => middle + new Vector2(120f, 0f));
                    return SecondsUntilStill(play, scene);
                }),
        ];
        Assert.All(seconds, settled => Assert.InRange(settled, 0f, 5f));
    }

    /// <summary>How long a scene's look goes on changing, up to half a minute: it is still once a second has passed without a change.</summary>
    private static float SecondsUntilStill(Playtest inPlay, RenderScene inScene)
    {
        const int STILL_FRAMES = 30;
        const int MOST_FRAMES = 900;
        int frames = 0;
        int look = inScene.GetLook();
        for (int stillFor = 0; stillFor < STILL_FRAMES && frames < MOST_FRAMES; frames++)
        {
            inPlay.Step();
            stillFor = inScene.GetLook() == look ? stillFor + 1 : 0;
            look = inScene.GetLook();
        }
        return (frames - STILL_FRAMES) * Clock.FRAME_TIME;
    }

    // The title's circuit is megabytes that nothing shows while a race is drawn.
    [Fact]
    public void TheTitleLetsGoOfItsCircuitForARaceAndBuildsOneWhenItIsBack()
    {
        RenderScene.hasRenderer = true;
        using var play = new Playtest(inOnFrame: () => DioramaPresenter.instance.WaitForBuild());
        var title = play.ui.FindScreen<TitleScreen>()!;
        title.WaitForBackdrop();
        play.Step();
        Assert.NotNull(title.scene);

        play.StartSingleRace();
        Assert.True(title.scene is null);

        play.app.stateManager.ReturnToTitle();
        play.WaitFor<TitleScreen>();
        title.WaitForBackdrop();
        play.Step();
        Assert.Same(title.scene, RenderScene.shown);
        Assert.NotNull(title.scene);
    }

    // The pages after a session are read, not watched: the circuit behind them holds still, so that the window draws it once and a
    // page left on the screen costs next to nothing. The tour under the pages that lead up to the race goes on.
    [Fact]
    public void ThePagesReadAfterASessionHoldTheCircuitStillWhileTheTourBeforeTheRaceMovesOn()
    {
        RenderScene.hasRenderer = true;
        using var play = new Playtest(inOnFrame: () => DioramaPresenter.instance.WaitForBuild());
        var player = new Autoplayer(play) { playsSingleRace = true };

        player.PlayUntil<RaceGridScreen>();
        Assert.True(MovesOver(play, 1f));

        player.PlayUntil<SessionResultsScreen>();
        Assert.False(MovesOver(play, 3f));
        Assert.Same(DioramaPresenter.instance.diorama!.scene, RenderScene.shown);

        static bool MovesOver(Playtest inPlay, float inSeconds)
        {
            inPlay.Step();
            RenderScene scene = DioramaPresenter.instance.diorama!.scene;
            int look = scene.GetLook();
            inPlay.Wait(inSeconds);
            return scene.GetLook() != look;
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

    // A camera at half a tower's height, looking past it.
    private static readonly CameraPose sOverTheTower = CameraPose.LookAt(Vector3.Up * 150f, Vector3.Forward * 400f, 36f);

    /// <summary>A skyline of one tower, 300 high, at the origin.</summary>
    private static Skyline ATower()
    {
        Stage.Reset();
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(40f, 300f, 40f), Color.white);
        return new Skyline(mesh.Build(), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>A world championship race on its first lap, its circuit's scenery built and drawn.</summary>
    /// <summary>A race on its first lap with its scenery, paused for long enough that all it shows has settled.</summary>
    private static Playtest PausedRaceSettled(out RenderScene outScene, Circuit.ECircuit? inVenue = null)
    {
        Playtest play = RaceOnItsFirstLapWithItsScenery(inVenue);
        outScene = DioramaPresenter.instance.diorama!.scene;
        SessionPause.Toggle();
        play.Wait(3f);
        return play;
    }

    private static Playtest RaceOnItsFirstLapWithItsScenery(Circuit.ECircuit? inVenue = null)
    {
        var play = new Playtest();
        int circuitID = new LocationsDatabase().entries.FirstOrDefault(row => row.circuit == inVenue)?.circuitID ?? 0;
        play.StartSingleRace(Championship.Category.WorldMotorsportChampionship, inCircuitID: circuitID);
        play.StartSession();
        RenderScene.hasRenderer = true;
        DioramaPresenter.instance.Load(play.game.sessionManager.circuit);
        DioramaPresenter.instance.WaitForBuild();
        play.RunSessionUntil(() => play.firstCar.timer.lap == 1);
        return play;
    }
}
