namespace Desktop;

/// <summary>Softens a picture cheaply by shrinking it in steps and growing it back to a quarter of its size.</summary>
sealed class Pyramid : IDisposable
{
    /// <summary>The first level has this height whatever the window's, so the softness does not depend on that.</summary>
    const int TopHeight = 180;

    readonly ScreenPass soften = new("soften");
    readonly Picture[] levels = [new(), new(), new()];

    /// <summary>The light of the picture's bright parts, spread both near and far.</summary>
    public Picture Bloom(Picture source, float threshold) =>
        Soften(source, threshold, spread: 1, gathers: true);

    public Picture Blur(Picture source, float spread) => Soften(source, threshold: 0, spread, gathers: false);

    public void Dispose()
    {
        soften.Dispose();
        foreach (Picture level in levels)
            level.Dispose();
    }

    Picture Soften(Picture source, float threshold, float spread, bool gathers)
    {
        int width = TopHeight * source.Width / source.Height;
        Gpu.Replace();
        Step(source, 0, reach: 0.25f, threshold);
        for (int level = 1; level < levels.Length; level++)
            Step(levels[level - 1], level, reach: 0.5f * spread);

        if (gathers)
            Gpu.BlendScreen();
        for (int level = levels.Length - 2; level >= 0; level--)
            Step(levels[level + 1], level, reach: 1.5f * spread);
        return levels[0];

        // The reach is in pixels of the level being drawn.
        void Step(Picture from, int level, float reach, float threshold = 0)
        {
            levels[level].Open(width >> level, TopHeight >> level);
            soften.Shader.Use();
            soften.Shader.SetTexture("source", 0, from.Texture);
            soften.Shader.Set("reach", levels[level].Pixel * reach);
            soften.Shader.Set("threshold", threshold);
            soften.Run();
        }
    }
}
