using System.Diagnostics;

namespace Pitwall.Desktop;

/// <summary>
/// For developers: sits on the title as a player would, creates a career, then plays a race from every camera as fast as it will
/// draw, and prints one "figure: value" a line.
/// </summary>
internal sealed class FrameTimer(GameWindow inWindow, GameShell inShell, SoundDevice? inSound)
{
    private const double TITLE_SECONDS = 4;
    private const double TITLE_SETTLE_SECONDS = 1;
    private const double LONGEST_TITLE_BUILD_SECONDS = 20;
    private const double LONGEST_TITLE_SHOT_SECONDS = 30;
    private const double PACED_SECONDS = 3;
    private const int SETTLE_FRAMES = 60;
    private const int PAUSE_SETTLE_MOST_FRAMES = 600;
    private const int WARM_UP_FRAMES = 15;
    private const int TIMED_FRAMES = 60;
    private const int RELOADS = 16;
    private const int MOST_FRAMES = 20_000;
    private const int MEGABYTE = 1024 * 1024;
    private const double PACE_SECONDS = 4;
    private const double STILL_SETTLE_SECONDS = 2;
    private const double STILL_SECONDS = 5;
    private const double LONGEST_RECORDING_SECONDS = 180;

    private static readonly SessionCameraController.Behaviour[] sEveryCamera =
    [
        .. Enum.GetValues<SessionCameraController.Behaviour>().Where(view => view != SessionCameraController.Behaviour.Count),
    ];

    private static Game game => Game.instance;

    public int Measure()
    {
        using Process process = Process.GetCurrentProcess();
        GameWindow.SetIcon();
        StepUntil(() => inShell.ui.currentScreen is TitleScreen);
        MeasureTitle();
        var (career, careerProcessor) = MeasureNewCareer(process);
        Console.WriteLine($"New career: {career:0}");
        Console.WriteLine($"New career processor: {careerProcessor:0}");
        Console.WriteLine($"Celebration processor: {MeasureCelebration(process):0}");
        for (int frame = 0; frame < SETTLE_FRAMES; frame++)
            inShell.Step();
        StepUntil(() => inShell.app.saveSystem is { state: SaveSystem.State.Idle, isWorking: false });

        MeasureRaceLoad();
        SessionCameraController camera = CameraManager.instance.cameraController;
        foreach (GameEnums.Level level in GraphicsQualitySettings.qualityLevels)
        {
            GraphicsQualitySettings.SetCurrentSetting(level);
            foreach (SessionCameraController.Behaviour view in sEveryCamera)
            {
                camera.SetBehaviour(view);
                var (wall, processor) = TimeFrames(process);
                Console.WriteLine($"{level} {view}: {wall:0.0}");
                Console.WriteLine($"{level} {view} processor: {processor:0.0}");
                if (level == GameEnums.Level.Medium)
                    Console.WriteLine($"{level} {view} frames a second: {MeasurePaced(PACED_SECONDS).rate:0.0}");
            }
            process.Refresh();
            Console.WriteLine($"{level} megabytes: {process.PeakWorkingSet64 / MEGABYTE}");
        }

        GraphicsQualitySettings.SetCurrentSetting(GameEnums.Level.Medium);
        camera.SetBehaviour(SessionCameraController.Behaviour.CarLock);
        foreach (GameTimer.Speed speed in (GameTimer.Speed[])[GameTimer.Speed.Slow, GameTimer.Speed.Medium, GameTimer.Speed.Fast])
            Console.WriteLine($"Pace {speed}: {MeasurePace(speed):0.00}");
        Console.WriteLine($"Paused frame bytes: {MeasurePausedAllocations():0}");
        SessionPause.Toggle();
        Console.WriteLine($"Paused race processor: {MeasureStill(process):0}");
        SessionPause.Toggle();

        RenderScene scene = RenderScene.shown!;
        GraphicsQualitySettings.SetDefaultQualitySetting();
        long[] memory = [.. Enumerable.Range(0, RELOADS).Select(_ => ShowAndRelease(scene))];

        // The allocator keeps what the first few reloads free, so a leak shows only in the last six.
        Console.WriteLine($"Megabytes gained: {(memory[^1] - memory[^7]) / MEGABYTE}");

        Console.WriteLine($"Resources left: {inWindow.sceneRenderer.resourceCount}");
        return 0;
    }

    /// <summary>
    /// The pictures of the title's 3D scene drawn a second in the window's own loop, for each of its two shots (the slow vista, which
    /// asks for fewer, and the pursuit of the cars, which asks for one a frame), each beside what it asks for; and the median
    /// milliseconds of a frame's work meanwhile, which tell a frame that costs too much from a beat that is kept badly. Only the
    /// scene's own pictures count: a frame that lays a changed menu over the scene's last picture is no picture of the scene. Until the
    /// scene is built the still picture behind the menu changes nothing and is rightly left alone, so the count starts once the scene
    /// has been shown for a moment.
    /// </summary>
    private void MeasureTitle()
    {
        long building = Stopwatch.GetTimestamp();
        inWindow.Run(
            inShell.Step,
            () => RenderScene.shown is not null || Stopwatch.GetElapsedTime(building).TotalSeconds > LONGEST_TITLE_BUILD_SECONDS
        );
        List<double> work = [];
        foreach (bool isPursuit in (bool[])[false, true])
        {
            // The shots come round in turn: the pursuit follows the vista, a quarter of a minute on.
            long waiting = Stopwatch.GetTimestamp();
            inWindow.Run(
                inShell.Step,
                () =>
                    RenderScene.shown is not { } scene
                    || IsPursuit(scene) == isPursuit
                    || Stopwatch.GetElapsedTime(waiting).TotalSeconds > LONGEST_TITLE_SHOT_SECONDS
            );
            (double rate, float asked) = (double.NaN, float.NaN);
            if (RenderScene.shown is { } shown && IsPursuit(shown) == isPursuit)
            {
                asked = shown.picturesPerSecond;
                MeasurePaced(TITLE_SETTLE_SECONDS);
                rate = MeasurePaced(TITLE_SECONDS, work).rate;
                // A shot that ended while it was counted says nothing of its own pace.
                if (RenderScene.shown?.picturesPerSecond != asked)
                    rate = double.NaN;
            }
            string shot = isPursuit ? "pursuit" : "vista";
            Console.WriteLine($"Title {shot} pictures a second: {rate:0.0}");
            Console.WriteLine($"Title {shot} pictures asked: {asked:0.0}");
        }
        Console.WriteLine($"Title frame work: {(work.Count == 0 ? double.NaN : work.Order().ElementAt(work.Count / 2)):0.0}");

        static bool IsPursuit(RenderScene inScene) => inScene.picturesPerSecond >= 1f / Clock.FRAME_TIME;
    }

    /// <summary>
    /// The pictures of the 3D scene drawn a second in the window's own loop (of the interface, where none is shown), with the median
    /// milliseconds of the work of a frame that put a picture on the screen, which are also added to the list given.
    /// </summary>
    private (double rate, double work) MeasurePaced(double inSeconds, List<double>? inWork = null)
    {
        List<double> work = inWork ?? [];
        int from = work.Count;
        int pictures = inWindow.scenePictures;
        int first = inWindow.presentedFrames;
        int last = first;
        long start = Stopwatch.GetTimestamp();
        inWindow.Run(
            inShell.Step,
            () =>
            {
                if (inWindow.presentedFrames > last)
                    work.Add(inWindow.lastFrameWork * 1000.0);
                last = inWindow.presentedFrames;
                return Stopwatch.GetElapsedTime(start).TotalSeconds >= inSeconds;
            }
        );
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        int drawn = RenderScene.shown is null ? inWindow.presentedFrames - first : inWindow.scenePictures - pictures;
        List<double> own = work[from..];
        return (drawn / seconds, own.Count == 0 ? double.NaN : own.Order().ElementAt(own.Count / 2));
    }

    /// <summary>
    /// Milliseconds of processor time a second, on every thread, that the window's own loop takes on a page that holds still, the sound
    /// mixing beside it: what a player's machine gives the game while they read the page. None if the
    /// music recorded ahead was still not done after three minutes.
    /// </summary>
    private double MeasureStill(Process inProcess)
    {
        // At a first start the music is still being recorded ahead, once; a figure taken meanwhile would be the recorder's.
        long recording = Stopwatch.GetTimestamp();
        inWindow.Run(
            inShell.Step,
            () => !AudioManager.instance.isRecordingAhead || Stopwatch.GetElapsedTime(recording).TotalSeconds > LONGEST_RECORDING_SECONDS
        );
        if (AudioManager.instance.isRecordingAhead)
            return double.NaN;
        MeasurePaced(STILL_SETTLE_SECONDS);
        inProcess.Refresh();
        TimeSpan processor = inProcess.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        MeasurePaced(STILL_SECONDS);
        inProcess.Refresh();
        return (inProcess.TotalProcessorTime - processor).TotalMilliseconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Milliseconds of processor time a second, on every thread, over a title's celebration from its start until it has come to rest,
    /// in the window's own loop: the cost of a page that the player reads while it plays.
    /// </summary>
    private double MeasureCelebration(Process inProcess)
    {
        inShell.ui.ChangeScreen<TeamChampionScreen>();
        StepUntil(() => inShell.ui.currentScreen is TeamChampionScreen);
        inProcess.Refresh();
        TimeSpan processor = inProcess.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        MeasurePaced(CelebrationStage.LIVELY_SECONDS + CelebrationStage.SETTLING_SECONDS);
        inProcess.Refresh();
        double perSecond = (inProcess.TotalProcessorTime - processor).TotalMilliseconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        inShell.ui.ChangeScreen<HomeScreen>();
        StepUntil(() => inShell.ui.currentScreen is HomeScreen);
        return perSecond;
    }

    /// <summary>
    /// Milliseconds of work from the choice of an empty slot to the founding screen, and from founding the team to the home screen
    /// drawn, with the processor time of all threads meanwhile; the fades between are stepped without waiting for them.
    /// </summary>
    private (double wall, double processor) MeasureNewCareer(Process inProcess)
    {
        inProcess.Refresh();
        TimeSpan processor = inProcess.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        inShell.app.StartCareer(SaveSystem.Slot.One);
        StepUntil(() => inShell.ui.currentScreen is CreatePlayerScreen);
        inWindow.Draw();
        var setup = game.stateManager.GetState<NewGameSetupState>();
        setup.category = Championship.GetLowestCategory(Championship.Series.SingleSeater);
        setup.AssignPlayerTeamAndStartCareer();
        game.stateManager.SetState(EGameState.Frontend, GameStateManager.StateChangeType.CheckForFadedScreenChange, inClearBackStack: true);
        StepUntil(() => inShell.ui.currentScreen is HomeScreen);
        inWindow.Draw();
        double wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        inProcess.Refresh();
        return (wall, (inProcess.TotalProcessorTime - processor).TotalMilliseconds);
    }

    /// <summary>
    /// What the sound hears of a race's loading: all the time that the runtime held every thread, the longest hold for a collection
    /// of the oldest garbage, and the longest that the feed took to refill the device's queue meanwhile, which the queue must cover.
    /// </summary>
    private void MeasureRaceLoad()
    {
        inSound?.TakeSlowestAnswer();
        TimeSpan held = GC.GetTotalPauseDuration();
        long fullBefore = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        StartRace();
        GCMemoryInfo full = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Console.WriteLine($"Race load pauses: {(GC.GetTotalPauseDuration() - held).TotalMilliseconds:0}");
        Console.WriteLine($"Race load full collection: {(full.Index > fullBefore ? full.PauseDurations[0].TotalMilliseconds : 0):0}");
        Console.WriteLine($"Race load feed: {(inSound is null ? double.NaN : inSound.TakeSlowestAnswer() * 1000):0}");
    }

    // The first circuit is among the largest and most thickly wooded.
    private void StartRace()
    {
        inShell.app.StartSingleRace();
        StepUntil(() => Game.instance?.stateManager.currentState is SingleRaceSetupState);
        var setup = game.stateManager.GetState<SingleRaceSetupState>();
        setup.category = Championship.Category.WorldMotorsportChampionship;
        setup.team = game.championshipManager.GetChampionshipByCategory(setup.category)!.GetTeamList()[0];
        setup.SetSetupType(SingleRaceSetupState.SetupType.RaceOnly);
        setup.StartRace(game.circuitManager.GetCircuitByID(0)!);
        StepUntil(() => game.stateManager.currentState is PreSessionState);
        game.stateManager.SetState(EGameState.RaceGrid);
        StepUntil(() => game.stateManager.currentState is RaceSessionState && game.sessionManager.standings[0].speed > 60f);
    }

    /// <summary>Returns the bytes that the process holds afterwards, outside the managed heap.</summary>
    private long ShowAndRelease(RenderScene inScene)
    {
        RenderScene.shown = inScene;
        inWindow.Draw();
        RenderScene.shown = null;
        inWindow.Draw();
        GC.Collect();
        return Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    /// <summary>Game seconds a real second, with each frame stepped by the real time it took, as the window does.</summary>
    private double MeasurePace(GameTimer.Speed inSpeed)
    {
        game.time.SetSpeed(inSpeed);
        RacingVehicle leader = game.sessionManager.standings[0];
        float raceTimeBefore = leader.timer.sessionTime;
        long start = Stopwatch.GetTimestamp();
        for (long lastFrame = start; Stopwatch.GetElapsedTime(start).TotalSeconds < PACE_SECONDS; )
        {
            long now = Stopwatch.GetTimestamp();
            inShell.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            inWindow.Draw();
            lastFrame = now;
        }
        return (leader.timer.sessionTime - raceTimeBefore) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// The bytes that the game's own thread allocates in a frame of a paused race, stepped and drawn as the window does it, with the
    /// scene, the interface and the markers: nothing changes, so anything is waste that the garbage collector must come for. The
    /// count starts once the interface has been still for a while, since it takes some frames to draw itself into the pause; should
    /// it never be still, it starts all the same.
    /// </summary>
    private double MeasurePausedAllocations()
    {
        SessionPause.Toggle();
        for (int frame = 0, still = 0; frame < SETTLE_FRAMES || (still < SETTLE_FRAMES && frame < PAUSE_SETTLE_MOST_FRAMES); frame++)
        {
            inShell.Step();
            inShell.stage.UpdateLayout();
            still = inShell.stage.needsDrawing ? 0 : still + 1;
            inWindow.Draw();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < TIMED_FRAMES; frame++)
            PlayFrame();
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TIMED_FRAMES;
        SessionPause.Toggle();
        return bytes;

        void PlayFrame()
        {
            inShell.Step();
            inWindow.Draw();
        }
    }

    /// <summary>
    /// The median, in milliseconds, once the camera has settled on its view; and the processor time of every thread a frame, which a
    /// shared machine changes less.
    /// </summary>
    private (double wall, double processor) TimeFrames(Process inProcess)
    {
        for (int frame = 0; frame < SETTLE_FRAMES; frame++)
            inShell.Step();
        List<double> times = [];
        TimeSpan processor = TimeSpan.Zero;
        for (int frame = 0; frame < WARM_UP_FRAMES + TIMED_FRAMES; frame++)
        {
            if (frame == WARM_UP_FRAMES)
            {
                inProcess.Refresh();
                processor = inProcess.TotalProcessorTime;
            }
            long start = Stopwatch.GetTimestamp();
            inShell.Step();
            inWindow.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        inProcess.Refresh();
        double processorPerFrame = (inProcess.TotalProcessorTime - processor).TotalMilliseconds / TIMED_FRAMES;
        return (times.Skip(WARM_UP_FRAMES).Order().ElementAt(TIMED_FRAMES / 2), processorPerFrame);
    }

    private void StepUntil(Func<bool> inIsDone)
    {
        for (int frame = 0; !inIsDone() || inShell.ui.isScreenFadeActive; frame++)
        {
            if (frame > MOST_FRAMES)
                throw new TimeoutException($"The measurement never got there: it stopped on {inShell.ui.currentScreenName}.");
            DioramaPresenter.instance.WaitForBuild();
            inShell.Step();
        }
    }
}
