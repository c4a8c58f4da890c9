namespace Desktop;

/// <summary>Brings the scene's picture into the window, with smoothed edges, bloom, blur, grading and vignette.</summary>
sealed class Finish : IDisposable
{
    /// <summary>Lit surfaces are kept almost below this, so that it is mostly what glows that blooms.</summary>
    const float BloomThreshold = 0.72f;

    const float BloomStrength = 0.7f;

    readonly Pyramid bloom = new();
    readonly Pyramid blur = new();
    readonly ScreenPass plain = new("finish");
    readonly ScreenPass smoothed = new("finish", "SMOOTHED");
    readonly ScreenPass blurred = new("finish", "BLURRED");

    public void Present(Picture scene)
    {
        Atmosphere air = Atmosphere.Current;
        float blurSize = 0;
        foreach (ScreenBlur effect in World.Each<ScreenBlur>())
            blurSize = MathF.Max(blurSize, effect.Size);

        float haziness = Maths.Clamp01(blurSize);

        Gpu.Depth(test: false, write: false);
        Gpu.Show(Sides.Both);
        Picture glow = bloom.Bloom(scene, BloomThreshold);
        Picture? haze = blurSize > 0 ? blur.Blur(scene, blurSize / 2) : null;

        // Stretching a smaller picture softens its edges already.
        ScreenPass pass =
            haze is not null ? blurred
            : Display.RenderScale < 1 ? plain
            : smoothed;
        Gpu.OpenWindow();
        Gpu.Replace();
        ShaderProgram shader = pass.Shader;
        shader.Use();
        shader.SetTexture("scene", 0, scene.Texture);
        shader.SetTexture("glow", 1, glow.Texture);
        shader.SetTexture("haze", 2, haze?.Texture ?? 0);
        shader.Set("pixel", scene.Pixel);
        shader.Set("bloom", air.Bloom * BloomStrength * (1 - haziness));
        shader.Set("blur", haziness);
        shader.Set("vignette", air.Vignette);
        shader.Set("saturation", air.Saturation);
        shader.Set("grade", air.Grade.Rgb);
        pass.Run();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[bloom, blur, plain, smoothed, blurred])
            part.Dispose();
    }
}
