using SkiaSharp;

namespace Pitwall.Tools.Playing;

/// <summary>
/// The whole game without a window, on a stepped clock and in a data folder of its own, worked by a pointer and a keyboard as a
/// player would work it. It starts at the title screen.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private const float DEFAULT_PATIENCE = 60f;

    private readonly ScratchFolder mFolder = new();
    private readonly GameErrorLog mErrorLog = new();
    private readonly int mSeed;
    private GameShell mShell = null!;

    /// <param name="inOnFrame">Called after every frame from the first, the boot's included.</param>
    public Playtest(int inSeed = 1, bool inShowsTutorial = false, string? inCloudFolder = null, Action? inOnFrame = null)
    {
        mSeed = inSeed;
        OnFrame += inOnFrame;
        Launch(inCloudFolder);
        showsTutorial = inShowsTutorial;
        Game.OnGameCreated += SwitchTutorialOff;
    }

    public event Action? OnFrame;

    /// <summary>The errors that the game has logged, and the texts whose tokens it could not fill.</summary>
    public List<string> errors => mErrorLog.errors;

    /// <summary>
    /// Whether putting the playtest away fails on any of <see cref="errors"/>, so that no play passes over an error it never asked
    /// about. A test that means to meet one says so by turning this off, as does a tool that reports the errors itself.
    /// </summary>
    public bool failsOnErrors { get; set; } = true;

    /// <summary>Whether games created from now on keep their tutorial.</summary>
    public bool showsTutorial { get; set; }

    public string folder => mFolder.path;

    /// <summary>The same seed plays the same game.</summary>
    public int seed => mSeed;
    public App app => mShell.app;
    public UIManager ui => mShell.ui;
    public Stage stage => mShell.stage;
    public UIDialogBoxManager dialogs => ui.dialogBoxManager;

    /// <summary>A load replaces this, and everything reached through it.</summary>
    public Game game => Game.instance;
    public Team team => game.player.team;

    /// <summary>What the player is dealing with: the topmost dialog, or else the screen.</summary>
    public Widget? front => (Widget?)dialogs.topmost ?? ui.currentScreen;

    public string whereabouts =>
        $"{front?.name ?? "no screen"} ({app.stateManager.currentState.stateType}"
        + (Game.IsActive() ? $", {game.stateManager.currentState?.type}, {game.time.now:yyyy-MM-dd})" : ")");

    /// <summary>What the game told the player of a save that the disk had no room for, while that waits on an answer; else null.</summary>
    public string? diskFullNotice =>
        dialogs.topmost != null
        && app.saveSystem.lastProblem.Contains(Localisation.Localise(SaveFileTexts.DiskFull), StringComparison.Ordinal)
            ? app.saveSystem.lastProblem
            : null;

    public bool isBusy =>
        ui.isScreenFadeActive
        || app.saveSystem.state != SaveSystem.State.Idle
        || app.stateManager.currentState is not (PlayingAppState or TitleAppState);

    /// <summary>Frames of the given length: longer than the window's beat, they stand for a machine that cannot keep it.</summary>
    public void Step(int inFrames = 1, float inFrameSeconds = Clock.FRAME_TIME)
    {
        for (int i = 0; i < inFrames; i++)
        {
            mShell.Step(inFrameSeconds);
            OnFrame?.Invoke();
        }
    }

    public void Wait(float inSeconds) => Step(Maths.CeilToInt(inSeconds / Clock.FRAME_TIME));

    /// <summary>What this thread allocates over a second of frames once the page has settled: nought where nothing moves.</summary>
    public long BytesOfAStillSecond()
    {
        Wait(1f);
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(1f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The pictures that the window would put on the screen over a second of frames, after a second of them drawn as the window
    /// draws them. It shows one only when the interface has changed or the 3D scene behind it is due (another scene, or a new look
    /// once its next picture is due): nought where nothing moves, two for a caret's blinking.
    /// </summary>
    public int PicturesOfAStillSecond() => WatchASecond().pictures;

    /// <summary>
    /// As <see cref="PicturesOfAStillSecond"/>, with how much of the interface those pictures drew again, in whole stages: a page
    /// drawn whole on every frame draws thirty, a marker that moves alone a small share of one.
    /// </summary>
    public (int pictures, float stages) WatchASecond()
    {
        using var canvas = new SKNoDrawCanvas((int)stage.size.X, (int)stage.size.Y);
        int second = Maths.CeilToInt(1f / Clock.FRAME_TIME);
        var whole = new Rect(Vector2.Zero, stage.size);
        var pacing = new ScenePacing();
        (int pictures, float stages) = (0, 0f);
        for (int frame = 0; frame < 2 * second; frame++)
        {
            Step();
            double now = frame * (double)Clock.FRAME_TIME;
            bool isSceneDue = pacing.IsDue(RenderScene.shown, now);
            Rect? drawn = stage.RenderChanges(canvas);
            if (drawn is null && !isSceneDue)
                continue;
            if (frame >= second)
            {
                pictures++;
                if (drawn is not null)
                    stages += stage.drawnAreas.Sum(area => ShareOf(area, whole));
            }
            if (isSceneDue)
                pacing.Drew(RenderScene.shown, now);
        }
        return (pictures, stages);
    }

    /// <summary>How much of the stage an area drawn again covers, in whole stages.</summary>
    public static float ShareOf(Rect inArea, Rect inStage)
    {
        Rect shown = inArea.Intersect(inStage);
        return shown.width * shown.height / (inStage.width * inStage.height);
    }

    public void WaitUntil(Func<bool> inIsDone, float inPatience = DEFAULT_PATIENCE)
    {
        for (float waited = 0f; !inIsDone(); waited += Clock.FRAME_TIME)
        {
            if (waited > inPatience)
                throw new PlaytestException($"Still waiting after {inPatience} s, on {whereabouts}.");
            Step();
        }
    }

    /// <summary>Waits until a screen or dialog is in front, and has finished arriving.</summary>
    public T WaitFor<T>(float inPatience = DEFAULT_PATIENCE)
        where T : Widget
    {
        WaitUntil(() => front is T && !ui.isScreenFadeActive, inPatience);
        var arrived = (T)front!;
        Wait(Motion.Slow);
        return arrived;
    }

    /// <summary>Waits out any fade, save or load.</summary>
    public void Settle()
    {
        Step();
        WaitUntil(() => !isBusy);
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart(string? inCloudFolder = null)
    {
        mShell.Dispose();
        Launch(inCloudFolder);
    }

    /// <summary>Runs everything that draws, for the errors that it may meet, and keeps no picture.</summary>
    public void Draw()
    {
        using var canvas = new SKNoDrawCanvas((int)stage.size.X, (int)stage.size.Y);
        stage.Render(canvas);
    }

    public void SaveScreenshot(string inPath)
    {
        Vector2 pixels = Vector2.Round(stage.size * stage.pixelScale);
        SavePicture(
            inPath,
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                stage.Render(canvas);

                // Where the window would show the circuit.
                canvas.DrawColor(new SKColor(0x55, 0x80, 0x48), SKBlendMode.DstOver);
            }
        );
    }

    public static void SavePicture(string inPath, int inWidth, int inHeight, Action<SKCanvas> inDraw)
    {
        using var bitmap = new SKBitmap(Stage.PixelFormat(inWidth, inHeight));
        using var canvas = new SKCanvas(bitmap);
        inDraw(canvas);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(inPath))!);
        using FileStream file = File.Create(inPath);
        bitmap.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        app.saveSystem.FinishSaving();
        mShell.Dispose();
        mErrorLog.Dispose();
        Game.OnGameCreated -= SwitchTutorialOff;
        ConsoleCommands.isSkippingEvents = false;
        mFolder.Dispose();
        if (failsOnErrors && errors.Count > 0)
            throw new PlaytestException($"The game logged {errors.Count} error(s), the first: {errors[0]}");
    }

    private void SwitchTutorialOff()
    {
        if (!showsTutorial)
            game.tutorialManager.SetAllTutorialsAsSeen(inSeen: true, inAffectsAlwaysOnTutorials: true);
    }

    private void Launch(string? inCloudFolder)
    {
        Clock.Reset(new DateTime(2026, 1, 1, 12, 0, 0));
        Host.Begin(folder, mSeed);
        mShell = new GameShell(inCloudFolder);
        // The title may open with a notice over it (progress that could not be read): the caller answers it.
        WaitUntil(() => ui.currentScreen is TitleScreen && !ui.isScreenFadeActive);
        Wait(Motion.Slow);
    }
}

/// <summary>The game did not let the player do what was asked.</summary>
public sealed class PlaytestException(string inMessage) : Exception(inMessage);
