using Pitwall.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;
using Color = Raylib_cs.Color;

namespace Pitwall.Desktop;

/// <summary>
/// The interface as a texture, which the scene's last pass lays over the 3D picture, or which is drawn alone. It is drawn and uploaded
/// again only when the stage has changed.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    // Drawn alone, the interface lies over black, and a premultiplied colour over black is the colour itself: the window is filled
    // with it whole, neither cleared nor blended, each of which a software renderer pays for on every pixel of every picture. Skia
    // is fastest in its native channel order, which the texture may have to undo.
    private static readonly string sOverBlack = $$"""
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = vec4(texture(texture0, fragTexCoord).{{(
            SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? "bgr" : "rgb"
        )}}, 1.0); }
        """;

    private readonly Shader mShader = Raylib.LoadShaderFromMemory(null, sOverBlack);

    private SKBitmap? mPixels;
    private SKCanvas? mCanvas;
    private SeeThrough? mSeeThrough;
    private Texture2D mTexture;
    private bool mIsTextureBehind;
    private Stage? mStage;

    // Whether the pixels are memory that the X server reads in place.
    private bool mIsShared;

    public unsafe void FitToWindow()
    {
        int width = Math.Max(1, Raylib.GetRenderWidth());
        int height = Math.Max(1, Raylib.GetRenderHeight());
        // Pixels that the X server can read in place are taken as soon as it says so, which it may only once the window is shown.
        bool isSharedLater = OperatingSystem.IsLinux() && !mIsShared && X11.canSharePixels;
        if (mStage == Stage.instance && mPixels?.Width == width && mPixels.Height == height && !isSharedLater)
            return;

        ReleasePixels();
        SKImageInfo format = Stage.PixelFormat(width, height);
        void* shared = OperatingSystem.IsLinux() ? X11.SharePixels(format.BytesSize) : null;
        mPixels = new SKBitmap();
        mIsShared = shared != null && mPixels.InstallPixels(format, (nint)shared, format.RowBytes);
        if (!mIsShared)
        {
            if (shared != null)
                X11.LetGoOfSharedPixels();
            mPixels.Dispose();
            mPixels = new SKBitmap(format);
        }
        mCanvas = new SKCanvas(mPixels);
        mSeeThrough = new SeeThrough(width, height);
        Image blank = Raylib.GenImageColor(width, height, Color.Blank);
        mTexture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        mStage = Stage.instance;
        mStage.Resize(width, height);
    }

    /// <summary>Whether the stage has changed since it was last drawn, its layout included.</summary>
    public bool hasChanges
    {
        get
        {
            mStage?.UpdateLayout();
            return mStage is not { needsDrawing: false };
        }
    }

    public uint texture => mTexture.Id;

    /// <summary>
    /// Where what lies behind the interface shows through it, in pixels from the top left, as it was last brought up to date: none
    /// where it hides everything.
    /// </summary>
    public (int left, int top, int right, int bottom)? seeThrough => mSeeThrough?.bounds;

    /// <summary>
    /// Brings the picture up to date with the stage, and the texture with it unless asked not to, and returns the pixels that
    /// changed, from the top left of the window, if any. A texture left behind is sent whole when it is next brought up to date.
    /// </summary>
    public unsafe PixelArea? Refresh(bool inUploads = true)
    {
        PixelArea? changed = null;
        if (mStage is { needsDrawing: true } && mStage.RenderChanges(mCanvas!) is { } area)
        {
            // A pixel either side, for the edge of the clip that smoothing touched.
            var around = PixelArea.Around(area, mStage.pixelScale, mPixels!.Width, mPixels.Height);
            if (!around.isEmpty)
            {
                mSeeThrough!.Look(
                    new ReadOnlySpan<uint>((void*)mPixels.GetPixels(), mPixels.Width * mPixels.Height),
                    around.top,
                    around.bottom
                );
                changed = around;
            }
        }
        if (!inUploads)
        {
            mIsTextureBehind |= changed is not null;
            return changed;
        }

        // Only the rows that were drawn again go to the graphics card: a clock that ticks should not send the whole window.
        PixelArea? rows = mIsTextureBehind ? whole : changed;
        mIsTextureBehind = false;
        if (rows is { } sent)
            Raylib.UpdateTextureRec(
                mTexture,
                new Rectangle(0, sent.top, mPixels!.Width, sent.height),
                (void*)(mPixels.GetPixels() + sent.top * mPixels.RowBytes)
            );
        return changed;
    }

    /// <summary>Puts part of the interface, as it was last brought up to date, straight on the window, where it can.</summary>
    public void PutOnWindow(PixelArea inArea)
    {
        if (canPutOnWindow && !inArea.isEmpty)
            X11.PutPicture(mPixels!, inArea.left, inArea.top, inArea.width, inArea.height);
    }

    /// <summary>
    /// Where the picture is drawn on the processor, a software renderer would take the interface in as a texture and fill the window
    /// from it pixel by pixel, which costs more than drawing the interface, only to arrive at the same pixels; on X11 they can be put
    /// on the window as they are instead.
    /// </summary>
    public bool canPutOnWindow => OperatingSystem.IsLinux() && mPixels is not null && SubBufferCopy.isAvailable && X11.takesPictures;

    public PixelArea whole => new(0, 0, mPixels?.Width ?? 0, mPixels?.Height ?? 0);

    /// <summary>Fills the window with the texture, as it shows over black.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(mShader);
        var whole = new Rectangle(0, 0, mTexture.Width, mTexture.Height);
        var window = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(mTexture, whole, window, Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        ReleasePixels();
        Raylib.UnloadShader(mShader);
    }

    private void ReleasePixels()
    {
        if (mPixels == null)
            return;
        if (OperatingSystem.IsLinux())
            X11.LetGoOfPicture();
        mCanvas!.Dispose();
        mPixels.Dispose();
        if (mIsShared)
            X11.LetGoOfSharedPixels();
        mIsShared = false;
        Raylib.UnloadTexture(mTexture);
    }
}

/// <summary>A rectangle of the window's pixels, from its top left, which may run past neither edge.</summary>
internal readonly record struct PixelArea(int left, int top, int right, int bottom)
{
    public int width => right - left;
    public int height => bottom - top;
    public bool isEmpty => width <= 0 || height <= 0;

    /// <summary>What an area of the stage covers of a window of this size, and a pixel round it.</summary>
    public static PixelArea Around(Rect inArea, float inScale, int inWidth, int inHeight)
    {
        int left = Math.Clamp((int)MathF.Floor(inArea.x * inScale) - 1, 0, inWidth);
        int top = Math.Clamp((int)MathF.Floor(inArea.y * inScale) - 1, 0, inHeight);
        return new(
            left,
            top,
            Math.Clamp((int)MathF.Ceiling(inArea.right * inScale) + 1, left, inWidth),
            Math.Clamp((int)MathF.Ceiling(inArea.bottom * inScale) + 1, top, inHeight)
        );
    }
}
