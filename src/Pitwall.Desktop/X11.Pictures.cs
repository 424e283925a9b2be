using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pitwall.Desktop;

internal static unsafe partial class X11
{
    private const int Z_PIXMAP = 2;
    private const int BITS_A_PIXEL = 32;

    // The window's own layout of a pixel, which the interface's, blue first and the fourth byte unused, must match.
    private const int DEPTH = 24;
    private const nuint RED_MASK = 0xFF0000;
    private const nuint GREEN_MASK = 0x00FF00;
    private const nuint BLUE_MASK = 0x0000FF;

    private static nint sPictureGc;
    private static nint sPictureOf;
    private static void* sPicturePixels;
    private static void* sPicture;
    private static Visual* sPictureVisual;
    private static bool? sTakesPictures;

    /// <summary>
    /// Whether pictures of the interface can be put straight on the shown window: once it is known, on a window that lays out its
    /// pixels as the interface does. Asked once a frame, and first asked of the server once the window has been heard of.
    /// </summary>
    public static bool takesPictures
    {
        get
        {
            if (sTakesPictures is { } known)
                return known;
            if (sDisplay == 0 || sShown == 0)
                return false;
            XGetWindowAttributes(sDisplay, sShown, out XWindowAttributes attributes);
            sTakesPictures =
                attributes is { depth: DEPTH, visual: not null }
                && attributes.visual->redMask == RED_MASK
                && attributes.visual->greenMask == GREEN_MASK
                && attributes.visual->blueMask == BLUE_MASK
                && SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
            if (sTakesPictures == true)
            {
                sPictureGc = XCreateGC(sDisplay, sShown, 0, null);
                sPictureVisual = attributes.visual;
            }
            return sTakesPictures.Value;
        }
    }

    /// <summary>
    /// Puts a rectangle of a picture the size of the window in the same place on the window, as it stands: the premultiplied
    /// interface, over black, is the colour itself.
    /// </summary>
    public static void PutPicture(SKBitmap inPixels, int inLeft, int inTop, int inWidth, int inHeight)
    {
        void* pixels = (void*)inPixels.GetPixels();
        if (sPicture == null || sPicturePixels != pixels || sPictureOf != sShown)
        {
            LetGoOfPicture();
            sPicture = isShared(pixels)
                ? XShmCreateImage(sDisplay, sPictureVisual, DEPTH, Z_PIXMAP, pixels, sSegment, (uint)inPixels.Width, (uint)inPixels.Height)
                : XCreateImage(
                    sDisplay,
                    sPictureVisual,
                    DEPTH,
                    Z_PIXMAP,
                    0,
                    pixels,
                    (uint)inPixels.Width,
                    (uint)inPixels.Height,
                    BITS_A_PIXEL,
                    inPixels.RowBytes
                );
            sPicturePixels = pixels;
            sPictureOf = sShown;
        }
        if (!isShared(pixels))
        {
            XPutImage(sDisplay, sShown, sPictureGc, sPicture, inLeft, inTop, inLeft, inTop, (uint)inWidth, (uint)inHeight);
            XFlush(sDisplay);
            return;
        }
        // The server reads the pixels in its own time: the next frame's drawing must wait until it has.
        XShmPutImage(sDisplay, sShown, sPictureGc, sPicture, inLeft, inTop, inLeft, inTop, (uint)inWidth, (uint)inHeight, 0);
        XSync(sDisplay, 0);
    }

    /// <summary>The picture keeps the pixels that it was made over, which are the interface's and freed with it.</summary>
    public static void LetGoOfPicture()
    {
        if (sPicture == null)
            return;
        // Only the description: the pixels are the interface's.
        XFree(sPicture);
        sPicture = null;
    }

    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit)]
    private struct Visual
    {
        [FieldOffset(24)] public nuint redMask;
        [FieldOffset(32)] public nuint greenMask;
        [FieldOffset(40)] public nuint blueMask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XCreateGC(nint inDisplay, nint inDrawable, nuint inMask, void* inValues);

    [LibraryImport("libX11.so.6")]
    private static partial void* XCreateImage(
        nint inDisplay,
        Visual* inVisual,
        uint inDepth,
        int inFormat,
        int inOffset,
        void* inData,
        uint inWidth,
        uint inHeight,
        int inPad,
        int inBytesPerLine
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XPutImage(
        nint inDisplay,
        nint inDrawable,
        nint inGc,
        void* inImage,
        int inSourceX,
        int inSourceY,
        int inX,
        int inY,
        uint inWidth,
        uint inHeight
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* inData);
}
