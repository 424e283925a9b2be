using Pitwall.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;
using Color = Raylib_cs.Color;

namespace Pitwall.Desktop;

/// <summary>The native window and its frame loop.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int POLL_MILLISECONDS = 3;
    private const float LAST_WORDS_SECONDS = 20f;

    private readonly InterfaceLayer mInterface = new();
    private readonly InputReader mInput = new();
    private (int width, int height) mPresentedSize;
    private bool mIsResized;
    private bool mWasOutOfSight;

    // Whether the window's back buffer holds the picture on the screen, as copying part of it out leaves it, and a swap does not.
    private bool mBackHoldsPicture;

    // What the picture on the screen was drawn from.
    private readonly ScenePacing mScenePacing = new();
    private RenderQuality? mPresentedQuality;

    private GameWindow()
    {
        RenderScene.hasRenderer = true;
    }

    public SceneRenderer sceneRenderer { get; } = new();

    /// <summary>None when there is no display, or none good enough. A player's window opens where it was last left.</summary>
    public static GameWindow? TryOpen(bool inIsPlayers = false)
    {
        WarmUp.StartFirstFrame();
        if (OperatingSystem.IsLinux() && !X11.CanOpenWindow())
            return null;

        if (OperatingSystem.IsWindows())
            Win32.HoldGamepadLibrary();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Elsewhere the window is measured in pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow((int)Stage.DESIGN_SIZE.X, (int)Stage.DESIGN_SIZE.Y, "Pitwall");
        if (!Raylib.IsWindowReady())
            return null;

        Raylib.SetWindowMinSize(WindowPlacement.SMALLEST_WIDTH, WindowPlacement.SMALLEST_HEIGHT);
        Raylib.SetExitKey(KeyboardKey.Null);
        // A developer's job keeps the design size, so that its pictures are the same on every machine.
        if (inIsPlayers)
            WindowPlacement.Restore();
        return new GameWindow();
    }

    /// <summary>The pictures put on the screen so far.</summary>
    public int presentedFrames { get; private set; }

    /// <summary>Of those, the pictures in which the 3D scene was drawn anew, rather than the interface laid over its last one.</summary>
    public int scenePictures { get; private set; }

    /// <summary>Seconds from the start of the last frame to the end of its drawing, for developers' figures.</summary>
    public double lastFrameWork { get; private set; }

    /// <summary>
    /// Calls the step with the length of each frame, until the window is closed, the game quits or the job is done. A frame begins
    /// on the beat of thirty a second, or at once when the last one ended late.
    /// </summary>
    public void Run(Action<float> inStep, Func<bool>? inIsDone = null)
    {
        SetIcon();
        double lastFrame = Raylib.GetTime();
        var beat = new FrameBeat(lastFrame);
        while (!Host.isQuitRequested && inIsDone?.Invoke() != true)
        {
            double now = Raylib.GetTime();
            mInterface.FitToWindow();
            mInput.Feed(Stage.instance);
            inStep((float)(now - lastFrame));
            lastFrame = now;

            mInput.Poll();
            bool wasOutOfSight = mWasOutOfSight;
            if (IsOutOfSight())
                sceneRenderer.LetGoUnlessShown(RenderScene.shown);
            else if (IsSceneDue() is var isSceneDue && (isSceneDue || wasOutOfSight || IsPictureLost()))
                Present(null, isSceneDue);
            else if (mInterface.hasChanges)
                PresentInterfaceChanges();
            double end = Raylib.GetTime();
            lastFrameWork = end - now;
            WaitUntil(beat.Next(end));
        }
    }

    /// <summary>Draws one frame, its 3D scene whole, and saves it as a picture when given a path.</summary>
    public void Draw(string? inPicturePath = null) => Present(inPicturePath, inRedrawsScene: true);

    // Unless the scene is redrawn, the interface is laid over its last picture. A picture counts from when its frame began to draw it,
    // as the next frame's due time is judged from when that frame begins: timed from when the drawing ended, a picture that takes a
    // good part of a frame to draw would be judged not yet due a frame too long, and a scene that asks for one every other beat would
    // get one every third beat as often as not.
    private void Present(string? inPicturePath, bool inRedrawsScene)
    {
        double began = Raylib.GetTime();
        mInterface.FitToWindow();
        if (inPicturePath is null && RenderScene.shown is null && mInterface.canPutOnWindow)
        {
            sceneRenderer.LetGoUnlessShown(null);
            mInterface.Refresh(inUploads: false);
            mInterface.PutOnWindow(mInterface.whole);
            mScenePacing.Drew(null, began);
            mInput.Poll();
            Shown();
            return;
        }
        Raylib.BeginDrawing();
        if (RenderScene.shown is null)
        {
            mInterface.Refresh();
            mInterface.Draw();
        }
        bool drewScene = sceneRenderer.Draw(RenderScene.shown, mInterface, inRedrawsScene);
        if (drewScene || RenderScene.shown is null)
            mScenePacing.Drew(RenderScene.shown, began);
        if (drewScene)
            scenePictures++;
        if (inPicturePath is not null)
            SavePicture(inPicturePath);

        // EndDrawing would also poll, behind the input reader's back.
        Rlgl.DrawRenderBatchActive();
        mInput.Poll();
        Raylib.SwapScreenBuffer();
        Shown();
    }

    private void Shown()
    {
        mBackHoldsPicture = false;
        presentedFrames++;
        (int, int) size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        mIsResized = size != mPresentedSize;
        mPresentedSize = size;
        mPresentedQuality = RenderQuality.current;
    }

    // Where the window's back buffer still holds the picture on the screen, only what changed of the interface is drawn into it and
    // copied out; the scene's last picture under it is graded again there alone. Else the picture is drawn whole, and swapped in,
    // or copied whole where it can be, so that the next change of the interface can be drawn alone.
    private void PresentInterfaceChanges()
    {
        RenderScene? scene = RenderScene.shown;
        if (scene is null && mInterface.canPutOnWindow)
        {
            mInterface.FitToWindow();
            if (mInterface.Refresh(inUploads: false) is not { } pixels)
                return;
            mInterface.PutOnWindow(pixels);
            mInput.Poll();
            mBackHoldsPicture = false;
            presentedFrames++;
            return;
        }
        if (!SubBufferCopy.isAvailable || (scene is not null && !sceneRenderer.HoldsPictureOf(scene, mInterface)))
        {
            Present(null, inRedrawsScene: false);
            return;
        }

        mInterface.FitToWindow();
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        if (mInterface.Refresh() is not { } changed)
            return;
        // What changed may have uncovered some of the scene that its last picture left out.
        if (scene is not null && !sceneRenderer.HoldsPictureOf(scene, mInterface))
        {
            Present(null, inRedrawsScene: false);
            return;
        }
        PixelArea area = mBackHoldsPicture ? changed : new PixelArea(0, 0, width, height);

        // OpenGL counts rows from the bottom.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.left, height - area.bottom, area.width, area.height);
        if (scene is null)
            mInterface.Draw();
        else
            sceneRenderer.Draw(scene, mInterface, inRedrawsScene: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        mInput.Poll();
        SubBufferCopy.Copy(area.left, height - area.bottom, area.width, area.height);
        mBackHoldsPicture = true;
        presentedFrames++;
    }

    /// <summary>Replaces the game with a message, until the player presses something or has had time to read it.</summary>
    public void ShowLastWords(string inMessage)
    {
        var text = new Label(Theme.Lead) { text = Markup.Escape(inMessage) }
            .Wrap()
            .Centred();
        RenderScene.shown = null;
        // Nothing is left to ask the player, so the close button closes.
        Host.hearsCloseRequests = false;
        Stage
            .Reset()
            .Add(
                new Widget { text.At(Anchor.Centre) }
                    .Fill(Theme.Ground)
                    .Pad(Theme.Margin)
            );
        float shownFor = 0f;
        Run(seconds =>
        {
            shownFor += seconds;
            if (Stage.instance.anyInput || shownFor > LAST_WORDS_SECONDS)
                Host.Quit();
        });
    }

    public void Dispose()
    {
        if (OperatingSystem.IsLinux())
            X11.StopWatching();
        sceneRenderer.Dispose();
        mInterface.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SavePicture(string inPath)
    {
        Image screen = Raylib.LoadImageFromScreen();
        using var pixels = new SKPixmap(
            new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)screen.Data
        );
        using (FileStream file = File.Create(inPath))
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        Raylib.UnloadImage(screen);
    }

    // A picture stays on the screen by itself, so a frame that changed nothing puts nothing there: it only reads the input. That holds
    // for a 3D scene too, once nothing in it moves (a paused race the player leaves alone), though most of them are always in motion.
    // The first picture at a new size may go into the system's buffer of the old one, which a software renderer changes only at its
    // next swap, so it is drawn once more: else a still page, such as the message of a copy that will not start, placed where the
    // player left the window, stays shifted and cut for good. And where the system has forgotten what a closed window covered, the
    // picture is drawn again.
    private bool IsPictureLost() =>
        mIsResized
        || (OperatingSystem.IsLinux() && X11.TakeExposure())
        || (OperatingSystem.IsWindows() && Win32.TakeExposure())
        || mPresentedSize != (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    // Another scene, a new setting, or a new look once the scene's next picture is due (most are always in motion, at a frame each).
    private bool IsSceneDue() =>
        mScenePacing.IsDue(RenderScene.shown, Raylib.GetTime())
        || (RenderScene.shown is not null && RenderQuality.current != mPresentedQuality);

    // A window that is wholly covered, or unmapped without being minimised, is still stepped, so that the game and its sound go on as
    // they would in view (a session waits of itself once the window loses the keyboard), but a picture that nobody can see is not
    // drawn: behind a moving 3D scene, that is most of what the game costs. It is drawn afresh as it comes back into view, since the
    // server may have kept nothing of it. A minimised window, or one on another desktop, which the window manager marks as minimised,
    // is not stepped at all: Raylib's poll waits for the system's next event, and the sound plays on from its own thread.
    private bool IsOutOfSight()
    {
        bool isOutOfSight = Raylib.IsWindowMinimized() || (OperatingSystem.IsLinux() && X11.IsOutOfSight());
        if (isOutOfSight != mWasOutOfSight)
            Log.Info(isOutOfSight ? "Window: out of sight" : "Window: in sight");
        return mWasOutOfSight = isOutOfSight;
    }

    private void WaitUntil(double inTime)
    {
        while (true)
        {
            mInput.Poll();
            double milliseconds = (inTime - Raylib.GetTime()) * 1000.0;
            if (milliseconds < 0.5)
                return;
            if (!OperatingSystem.IsLinux() || !X11.WaitForEvents(milliseconds))
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(milliseconds, POLL_MILLISECONDS)));
        }
    }

    public static unsafe void SetIcon()
    {
        const int SIDE = 128;

        // A broken install still needs a window, to say so in.
        if (!Sprite.Exists("title", "Icon"))
            return;
        using var pixels = new SKBitmap(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        new Painter(canvas, 1f).Draw(Sprite.Load("title", "Icon"), new Rect(0f, 0f, SIDE, SIDE));
        Raylib.SetWindowIcon(
            new Image
            {
                Data = (void*)pixels.GetPixels(),
                Width = SIDE,
                Height = SIDE,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
