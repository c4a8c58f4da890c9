namespace Engine;

public sealed partial class UiImage
{
    // In shares of the image's width.
    const float SweepWidth = 0.3f;
    const float SweepSlant = 0.35f;

    /// <summary>How far the highlight travels. Beyond the image it is unseen, which spaces the sweeps.</summary>
    const float SweepPath = 3;

    /// <summary>Narrower bands on top of wider ones soften the highlight's edges.</summary>
    const int SweepBands = 3;

    const float SweepBandAlpha = 0.35f;

    /// <summary>Adds a slanted band of the sprite to itself, so the light keeps to the sprite's outline.</summary>
    void PaintSweep(UiPainter painter, Rect area, float speed)
    {
        float middle = Maths.Wrap(Clock.RealTime * speed, 1) * SweepPath - SweepSlant - SweepWidth;
        painter.Additive = true;
        for (int band = 1; band <= SweepBands; band++)
        {
            float half = SweepWidth / 2 * band / SweepBands;
            painter.Draw(
                Sprite?.Texture,
                At(middle + SweepSlant - half, 1),
                At(middle - half, 0),
                At(middle + half, 0),
                At(middle + SweepSlant + half, 1),
                RgbaColor.White.WithAlpha(SweepBandAlpha)
            );
        }

        UiCorner At(float x, float y) => CornerOf(area, new Vec2(Maths.Clamp01(x), y));
    }
}
