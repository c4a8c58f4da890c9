using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>The graphics card's switches, by what they are for.</summary>
static unsafe class Gpu
{
    const int One = 1;
    const int OneMinusSourceColor = 0x0301;
    const int Add = 0x8006;
    const int AnticlockwiseFaces = 0;
    const int ClockwiseFaces = 1;

    /// <summary>Only looked for on Linux, which is where software rendering is met with.</summary>
    static readonly delegate* unmanaged<void> flush = NativeLibrary.TryLoad("libGL.so.1", out nint library)
        ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush")
        : null;

    /// <summary>Lets a software renderer's threads fill in what has been drawn while this one prepares more.</summary>
    public static void StartFilling()
    {
        if (flush is not null)
            flush();
    }

    /// <summary>Reading a pixel back has to wait for everything that was drawn before.</summary>
    public static void Wait()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
    }

    /// <summary>A smoothly filtered texture; without pixels it is left blank.</summary>
    /// <param name="levels">How many levels of a <see cref="MipChain"/> the pixels hold.</param>
    public static Texture2D LoadTexture(
        ReadOnlySpan<Color> pixels,
        int width,
        int height,
        TextureWrap wrap,
        int levels = 1
    )
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = Format,
        };
        fixed (Color* first = pixels)
            texture.Id = Rlgl.LoadTexture(first, width, height, Format, levels);
        Raylib.SetTextureFilter(texture, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }

    public static void Clear(RgbaColor color)
    {
        Rlgl.EnableDepthMask();
        Raylib.ClearBackground(Pack(color));
    }

    public static Color Pack(RgbaColor color) =>
        new(
            RgbaColor.ToByte(color.R),
            RgbaColor.ToByte(color.G),
            RgbaColor.ToByte(color.B),
            RgbaColor.ToByte(color.A)
        );

    public static void Replace() => Rlgl.DisableColorBlend();

    /// <summary>Adds the colour after hiding as much of the picture as the alpha says, which serves fire and smoke alike.</summary>
    public static void BlendPremultiplied()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Adds the colour, less and less as the picture nears white.</summary>
    public static void BlendScreen()
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(One, OneMinusSourceColor, Add);
        Rlgl.SetBlendMode(BlendMode.Custom);
    }

    public static void Depth(bool test, bool write)
    {
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public static void Show(Sides sides)
    {
        if (sides == Sides.Both)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Clockwise ? AnticlockwiseFaces : ClockwiseFaces);
    }

    /// <summary>Turns to the window, with everything as the library's own 2D drawing expects it.</summary>
    public static void Restore()
    {
        OpenWindow();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Depth(test: false, write: true);
        Show(Sides.Anticlockwise);
    }

    public static void OpenWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }
}
