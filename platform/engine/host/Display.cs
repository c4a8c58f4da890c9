namespace Engine;

/// <summary>The window as the host reports it, and what the game asks of it. Its origin is the bottom left.</summary>
public static class Display
{
    public const int NeverSleep = -1;

    static Display() => Clear();

    /// <summary>The window's size in pixels, which pointers and the UI go by.</summary>
    public static int Width { get; private set; }

    public static int Height { get; private set; }
    public static Vec2 Size => new(Width, Height);

    /// <summary>The size of the 3D picture as a share of the window's, so that it follows a resized window.</summary>
    public static float RenderScale { get; private set; }

    public static bool FullScreen { get; set; }
    public static bool VerticalSync { get; set; }

    /// <summary>Frames a second at most; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>How often the 3D scene's textures are halved.</summary>
    public static int TextureLimit { get; set; }

    public static bool AnisotropicFiltering { get; set; }
    public static bool CursorVisible { get; set; }

    /// <summary>Seconds without input before the screen may sleep.</summary>
    public static int SleepTimeout { get; set; }

    /// <summary>Asks for the 3D picture to be drawn at this size in the window as it is now.</summary>
    public static void SetResolution(int width, int height) =>
        RenderScale = Math.Clamp(MathF.Max((float)width / Width, (float)height / Height), 0.25f, 1);

    /// <summary>For the host, when the window's size has changed.</summary>
    public static void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    [ClearedAtShutdown]
    static void Clear()
    {
        Resize(1280, 720);
        RenderScale = 1;
        VerticalSync = CursorVisible = true;
        FullScreen = AnisotropicFiltering = false;
        TargetFrameRate = TextureLimit = SleepTimeout = 0;
    }
}
