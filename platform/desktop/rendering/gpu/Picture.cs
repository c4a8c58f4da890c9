/*
 * Holds a framebuffer with a colour texture and, if asked for, a depth buffer. Nothing exists on
 * the card until Open, which allocates at the first call and again whenever the size changes, then
 * directs drawing here. A new size brings a new Texture id, so read it after Open.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>A texture to draw into.</summary>
sealed class Picture(bool hasDepth = false) : IDisposable
{
    uint frame;

    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The share of the picture that one pixel takes.</summary>
    public Vec2 Pixel => new(1f / Width, 1f / Height);

    /// <summary>Sends what is drawn from now on into it, at that size.</summary>
    public void Open(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Width and Height start at 0 and the line above asks for at least 1, so the first call
        // gets past this test.
        if ((width, height) != (Width, Height))
            Allocate(width, height);
        Rlgl.EnableFramebuffer(frame);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        if (frame == 0)
            return;
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(frame);
    }

    void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        frame = Rlgl.LoadFramebuffer();
        Texture = Gpu.LoadTexture([], width, height, TextureWrap.Clamp).Id;
        Rlgl.FramebufferAttach(
            frame,
            Texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (hasDepth)
        {
            // The id need not be kept: rlgl deletes an attached depth buffer together with its
            // framebuffer.
            uint depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(
                frame,
                depth,
                FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer,
                0
            );
        }
    }
}
