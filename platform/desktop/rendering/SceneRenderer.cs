/*
 * Runs the 3D frame and owns the passes and pictures it needs. Draw paints the main camera into
 * one picture at the render scale and has Finish present it, while DrawOffScreen paints a camera's
 * view at its target's size into another. Both go through Paint, so they share the passes, the
 * light map and the quad batch, one picture after the other.
 */
namespace Desktop;

/// <summary>Draws the 3D world: lights, solid meshes, marks on the floor, see-through meshes, effects, then the finish.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly QuadBatch batch = new();
    readonly Picture scene = new(hasDepth: true);
    readonly Picture offScreen = new(hasDepth: true);
    readonly Finish finish = new();
    readonly CloudTexture clouds = new();
    readonly LightMap lights;
    readonly MeshPass meshes;
    readonly EffectPass effects;

    public SceneRenderer()
    {
        lights = new LightMap(batch, clouds);
        meshes = new MeshPass(lights, clouds);
        effects = new EffectPass(batch);
    }

    /// <summary>Fills the window with what the main camera sees.</summary>
    public void Draw()
    {
        if (Camera.Main is { } camera)
        {
            Vec2 size = Display.Size * Display.RenderScale;
            Paint(camera, scene, Maths.Round(size.X), Maths.Round(size.Y));
            finish.Present(scene);
        }
        else
        {
            Gpu.Clear(RgbaColor.Black);
        }
        Gpu.Restore();
    }

    public void DrawOffScreen(Camera camera)
    {
        if (camera.Target is not { } target)
            return;
        Paint(camera, offScreen, target.Width, target.Height);
        Gpu.Restore();
    }

    public void Dispose()
    {
        // Users go before what they were built from: effects and meshes before the lights, and the
        // batch last.
        foreach (
            IDisposable part in (IDisposable[])
                [effects, meshes, lights, clouds, finish, offScreen, scene, batch]
        )
            part.Dispose();
    }

    void Paint(Camera camera, Picture picture, int width, int height)
    {
        clouds.Refresh();
        LookAtlas.Refresh();

        var view = new Viewpoint(camera, (float)Math.Max(width, 1) / Math.Max(height, 1));
        meshes.Gather(view);
        effects.Gather(view);
        // The light map opens a picture of its own, so it has to be finished before the scene's
        // picture is opened to draw into.
        lights.Paint(view);

        picture.Open(width, height);
        Gpu.Clear(view.Atmosphere.Background);
        meshes.DrawSolid(view);
        effects.DrawOnGround(view);
        meshes.DrawBlended(view);
        effects.DrawInAir(view);
    }
}
