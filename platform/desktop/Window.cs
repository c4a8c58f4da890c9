using Raylib_cs;

namespace Desktop;

/// <summary>The native window, and the drawing of the engine's world into it.</summary>
public sealed class Window : IDisposable
{
    readonly WindowOptions options;
    readonly SceneRenderer renderer;
    readonly SystemFonts fonts;
    readonly CanvasRenderer canvases;

    public Window(WindowOptions options)
    {
        this.options = options;
        var (width, height) = options.Windowed ?? WindowOptions.DefaultSize;

        using (NativeLog.WatchStartUp())
        {
            // The driver takes a good while to give us a window. Spare cores get on with the rest meanwhile.
            LookAtlas.Prepare();
            InstalledFonts.Prepare();
            foreach (string picture in options.Pictures)
                GpuTextures.DecodeAhead(picture);

            LostWindow.Watch();
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(width, height, options.Title);
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 480));
        renderer = new SceneRenderer();
        fonts = new SystemFonts();
        canvases = new CanvasRenderer(fonts);
    }

    /// <summary>Adds what a window lets the engine do.</summary>
    public Host Equip(Host host) =>
        host with
        {
            RenderOffScreen = renderer.DrawOffScreen,
            Fonts = fonts,
            CanDraw = fonts.CanDraw,
            Browser = address => Raylib.OpenURL(address.AbsoluteUri),
        };

    /// <summary>What the 3D scene's textures take on the graphics card now.</summary>
    public long SceneTextureBytes => SceneTexture.UploadedBytes;

    /// <summary>Tells the engine the window's size.</summary>
    public void Measure() => Display.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Plays the running engine until the user or the game quits.</summary>
    public void Play()
    {
        var mode = new WindowMode(
            staysWindowed: options.Windowed is not null,
            keepsCursor: options.MouseIsFinger
        );
        var devices = new InputDevices(options.MouseIsFinger);
        using var sound = new SoundDevice();
        // Let go on every way out of the loop: quit, a signal, the close button, a lost window or a failure.
        using var awake = ScreenAwake.ForThisSystem();
        ShowIcon();

        while (!Raylib.WindowShouldClose() && !Runtime.QuitRequested && !LostWindow.IsGone)
        {
            mode.Update();
            Measure();
            devices.Poll();
            Runtime.Step(Raylib.GetFrameTime());
            awake.Follow(Display.SleepTimeout, Environment.TickCount64);
            sound.Update();
            Draw();
        }
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame and returns only once the graphics card has filled it in.</summary>
    public void DrawAndWait()
    {
        Raylib.BeginDrawing();
        Paint();
        Gpu.Wait();
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame and saves it as a PNG.</summary>
    public void Photograph(string file)
    {
        Raylib.BeginDrawing();
        Paint();
        Rlgl.DrawRenderBatchActive();
        Image picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        bool saved = Raylib.ExportImage(picture, file);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"cannot write {file}");
    }

    public void Dispose()
    {
        fonts.Dispose();
        renderer.Dispose();
        GpuTextures.ReleaseAll();
        Raylib.CloseWindow();
    }

    void Paint()
    {
        renderer.Draw();
        canvases.Draw();
        CanvasParticles.Draw();
    }

    void ShowIcon()
    {
        if (options.Icon is null || Assets.Load<Sprite>(options.Icon) is not { Texture: { } sheet } icon)
            return;

        Image picture = GpuTextures.Cut(sheet, icon.Rect);
        Raylib.SetWindowIcon(picture);
        Raylib.UnloadImage(picture);
    }
}
