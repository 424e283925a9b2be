/*
 * Owns a framebuffer and the colour texture that ends up holding the picture. Without samples, the
 * scene is drawn straight into that texture. With them, it is drawn into a second, multisampled
 * framebuffer, and End averages the result into the texture. Each Begin therefore needs its End
 * before the texture is read.
 */
using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>The picture that the scene is drawn into, before it is graded and stretched over the window.</summary>
internal sealed class CameraRenderTarget : IDisposable
{
    private readonly uint mFramebuffer = Rlgl.LoadFramebuffer();
    private readonly uint mTexture;
    /// <summary>
    /// Null when no samples were asked for. The colour buffer's handle is kept because Dispose has
    /// to delete it separately.
    /// </summary>
    private readonly (uint framebuffer, uint colors)? mMultisampled;

    public unsafe CameraRenderTarget(int inWidth, int inHeight, int inSamples)
    {
        size = (inWidth, inHeight);
        mTexture = Rlgl.LoadTexture(null, inWidth, inHeight, PixelFormat.UncompressedR8G8B8A8, 1);
        GpuStore.SetSampling(mTexture, GL.LINEAR, GL.CLAMP_TO_EDGE);
        // Attached directly, not through Attach, because the texture belongs to the plain
        // framebuffer even when drawing goes to the other.
        Rlgl.FramebufferAttach(mFramebuffer, mTexture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (inSamples > 0)
        {
            // Must be set before Attach is called, since from here on drawnFramebuffer means the
            // multisampled one.
            mMultisampled = (Rlgl.LoadFramebuffer(), GL.CreateRenderbuffer(GL.RGBA8, inWidth, inHeight, inSamples));
            Attach(mMultisampled.Value.colors, FramebufferAttachType.ColorChannel0);
        }
        // Depth goes only to the framebuffer that is drawn into, with the same sample count as its
        // colours; a framebuffer that mixes counts is incomplete and cannot be drawn to.
        Attach(GL.CreateRenderbuffer(GL.DEPTH_COMPONENT24, inWidth, inHeight, inSamples), FramebufferAttachType.Depth);
    }

    public (int width, int height) size { get; }

    /// <summary>The finished picture, once <see cref="End"/> has been called.</summary>
    public uint texture => mTexture;

    private uint drawnFramebuffer => mMultisampled?.framebuffer ?? mFramebuffer;

    public void Begin()
    {
        Rlgl.EnableFramebuffer(drawnFramebuffer);
        // The target's size may differ from the window's, so the viewport is set here and put back
        // in End.
        Rlgl.Viewport(0, 0, size.width, size.height);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Goes back to drawing on the window, and returns the finished texture.</summary>
    public uint End()
    {
        if (mMultisampled is not null)
        {
            Rlgl.BindFramebuffer(GL.READ_FRAMEBUFFER, drawnFramebuffer);
            Rlgl.BindFramebuffer(GL.DRAW_FRAMEBUFFER, mFramebuffer);
            GL.CopyColors(size.width, size.height);
        }
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return texture;
    }

    // Raylib frees a framebuffer's depth along with it.
    public void Dispose()
    {
        // The pattern matches only when the pair has a value, so nothing extra is freed for a
        // target without samples.
        if (mMultisampled is var (framebuffer, colors))
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            GL.DeleteRenderbuffer(colors);
        }
        Rlgl.UnloadFramebuffer(mFramebuffer);
        Rlgl.UnloadTexture(mTexture);
    }

    private void Attach(uint inRenderbuffer, FramebufferAttachType inAs) =>
        Rlgl.FramebufferAttach(drawnFramebuffer, inRenderbuffer, inAs, FramebufferAttachTextureType.Renderbuffer, 0);
}
