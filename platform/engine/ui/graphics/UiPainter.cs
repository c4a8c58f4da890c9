using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Gathers a frame's quads, from back to front, out of what graphics emit in their own units.</summary>
public sealed class UiPainter
{
    readonly List<UiQuad> quads = [];
    Matrix3x2 toScreen;
    Rect clip;

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Multiplies the colours that the current graphic emits.</summary>
    public RgbaColor Tint { get; set; }

    /// <summary>What groups and buttons above make of the colours, without the graphic's own.</summary>
    public RgbaColor InheritedTint { get; private set; }

    public bool Additive { get; set; }

    /// <summary>The scale of the current graphic's canvas.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Moves a point onto a grid of the window's pixels, unless the graphic is turned or zoomed.</summary>
    public Vec2 Snap(Vec2 point, float pixels = 1)
    {
        if (toScreen.M12 != 0 || toScreen.M11 != PixelsPerUnit || toScreen.M22 != PixelsPerUnit)
            return point;
        Vec2 onGrid = Vec2.Round(Vec2.Transform(point, toScreen) / pixels + new Vec2(0.01f)) * pixels;
        return (onGrid - toScreen.Translation) / PixelsPerUnit;
    }

    /// <summary>A sprite, or for none plain colour, over an upright rectangle.</summary>
    public void Draw(Sprite? sprite, Rect area, RgbaColor color) =>
        Draw(sprite?.Texture, sprite?.Rect ?? default, area, color);

    /// <summary>The same, turned anticlockwise about its centre.</summary>
    public void Draw(Sprite? sprite, Vec2 center, Vec2 size, float degrees, RgbaColor color)
    {
        Matrix3x2 own = toScreen;
        toScreen = Matrix3x2.CreateRotation(degrees * Maths.ToRadians, center) * own;
        Draw(sprite, Rect.Between(center - size / 2, center + size / 2), color);
        toScreen = own;
    }

    public void Draw(Texture? texture, Rect source, Rect area, RgbaColor color)
    {
        if (area.IsEmpty)
            return;
        Draw(
            texture,
            new UiCorner(new Vec2(area.X, area.Max.Y), source.Min),
            new UiCorner(area.Min, new Vec2(source.X, source.Max.Y)),
            new UiCorner(new Vec2(area.Max.X, area.Y), source.Max),
            new UiCorner(area.Max, new Vec2(source.Max.X, source.Y)),
            color
        );
    }

    /// <summary>Any convex quad; a triangle repeats its last corner.</summary>
    public void Draw(Texture? texture, UiCorner a, UiCorner b, UiCorner c, UiCorner d, RgbaColor color) =>
        quads.Add(new UiQuad(texture, Place(a), Place(b), Place(c), Place(d), color * Tint, Additive, clip));

    internal void Clear() => quads.Clear();

    internal void Paint(UiGraphic graphic, in UiElement element)
    {
        Mat4 pose = graphic.Node.Matrix;
        toScreen = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        (clip, PixelsPerUnit, InheritedTint) = (element.Clip, element.PixelsPerUnit, element.Tint);
        (Tint, Additive) = (element.Tint * graphic.Color, graphic.Additive);
        if (Tint.A <= 0 || clip.IsEmpty)
            return;

        // A graphic that fails is left out of the picture, which still shows everything else.
        int painted = quads.Count;
        try
        {
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            quads.RemoveRange(painted, quads.Count - painted);
            Log.Exception(exception, graphic);
        }
    }

    UiCorner Place(UiCorner corner) => corner with { Position = Vec2.Transform(corner.Position, toScreen) };
}
