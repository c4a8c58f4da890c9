namespace Engine;

/// <summary>A colour of a model's palette.</summary>
[Shorthand(nameof(Color))]
record struct Swatch(RgbaColor Color, float Glow)
{
    public readonly Swatch LerpTo(Swatch other, float t) =>
        new(Color.LerpTo(other.Color, t), Maths.Lerp(Glow, other.Glow, t));
}
