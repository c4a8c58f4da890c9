namespace Desktop;

/// <summary>
/// All the lights near the picture, painted from above into one small texture. Surfaces look their light up
/// in it, so a hundred lights cost them no more than one. Its alpha holds the dappling.
/// </summary>
sealed class LightMap(QuadBatch batch, CloudTexture clouds) : IDisposable
{
    const int Pixels = 160;

    /// <summary>The light that a white pixel stands for. Heaped-up lights near it and never pass it.</summary>
    public const float Brightest = 2.5f;

    /// <summary>The area's size changes in steps of this, or its pixels would crawl as the camera zooms.</summary>
    const float SizeStep = 8;

    const float Margin = 3;

    /// <summary>A light up to this far from the floor lights it in full.</summary>
    const float FullHeight = 3;

    /// <summary>The distance after which the dappling repeats.</summary>
    const float DappleSize = 36;

    static readonly Rect wholePool = new(-1, -1, 2, 2);

    readonly Picture picture = new();
    readonly ShaderProgram shader = new("quad", "light");
    readonly ScreenPass dapple = new("dapple");

    public uint Texture => picture.Texture;

    /// <summary>The part of the ground that it covers, in x and z.</summary>
    public Rect Area { get; private set; }

    public void Paint(in Viewpoint view)
    {
        Area = GroundInSight(view);
        picture.Open(Pixels, Pixels);
        Gpu.Depth(test: false, write: false);
        Gpu.Show(Sides.Both);
        Dapple(view.Atmosphere.Dapple);
        Gpu.BlendScreen();
        shader.Use();
        shader.Set(
            "toClip",
            Mat4.CreateTranslation(new Vec3(-Area.Center, 0))
                * Mat4.CreateScale(2 / Area.Width, 2 / Area.Height, 1)
        );

        foreach (Light light in World.Each<Light>())
        {
            if (Reaches(light, light.Range))
                AddPool(light, light.Range, light.Color.Rgb * light.Brightness);
        }
        foreach (ParticleEmitter emitter in World.Each<ParticleEmitter>())
        {
            if (
                emitter is { Light: { Enabled: true } light, Strength: > 0, OnCanvas: false }
                && Reaches(emitter, light.Range)
            )
                AddPool(emitter, light.Range, light.Color.Rgb * light.Intensity * emitter.Strength);
        }
        batch.Flush();
    }

    public void Dispose()
    {
        picture.Dispose();
        shader.Dispose();
        dapple.Dispose();
    }

    static Rect GroundInSight(in Viewpoint view)
    {
        Bounds seen = Bounds.Empty;
        foreach (Vec2 corner in (ReadOnlySpan<Vec2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (eye, ray) = view.SightThrough(corner);
            float depth = ray.Y < 0 ? Math.Clamp(-eye.Y / ray.Y, 0, view.Reach) : view.Reach;

            // Tall things are seen before the ray reaches the floor.
            seen = seen.Including(eye + ray * depth).Including(eye + ray * (depth * 0.6f));
        }

        Vec2 size =
            Vec2.Round(seen.Grown(Margin).Size.XZ / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        Vec2 pixel = size / Pixels;
        Vec2 min = Vec2.Round((seen.Center.XZ - size / 2) / pixel) * pixel;
        return Rect.Between(min, min + size);
    }

    void Dapple(float strength)
    {
        Gpu.Replace();
        dapple.Shader.Use();
        dapple.Shader.SetTexture("clouds", 0, clouds.Id);
        dapple.Shader.Set("area", new Vec4(Area.X, Area.Y, Area.Width, Area.Height) / DappleSize);
        dapple.Shader.Set("strength", strength);
        dapple.Run();
    }

    bool Reaches(Entity source, float range) =>
        range > 0
        && Vec2.LessThanAll(Vec2.Abs(source.Node.Position.XZ - Area.Center), Area.Size / 2 + new Vec2(range));

    void AddPool(Entity source, float range, Vec3 color)
    {
        Vec3 position = source.Node.Position;
        float nearness = 1 - Maths.Clamp01((MathF.Abs(position.Y) - FullHeight) / range);
        var light = new Vec4(color * (nearness / Brightest), 0);
        batch.Add(new Vec3(position.XZ, 0), Vec3.UnitX * range, Vec3.UnitY * range, wholePool, light);
    }
}
