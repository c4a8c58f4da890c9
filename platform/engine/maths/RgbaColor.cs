/*
 * Holds a colour as four floats and converts it to and from hex digits. Multiplying, shading and
 * mixing leave the channels unclamped, so glow survives them. Only ToByte, and Hex through it,
 * cuts channels to the range 0 to 1.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha. Channels above 1 glow.</summary>
public readonly record struct RgbaColor(float R, float G, float B, float A = 1)
{
    public static readonly RgbaColor Clear = default;
    public static readonly RgbaColor Black = new(0, 0, 0);
    public static readonly RgbaColor White = new(1, 1, 1);
    public static readonly RgbaColor Red = new(1, 0, 0);
    public static readonly RgbaColor Green = new(0, 1, 0);
    public static readonly RgbaColor Yellow = new(1, 0.92f, 0.016f);

    public Vec3 Rgb => new(R, G, B);
    public Vec4 Rgba => new(R, G, B, A);

    /// <summary>The six digits RRGGBB.</summary>
    public string Hex => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public static RgbaColor operator *(RgbaColor a, RgbaColor b) =>
        new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The cast drops the fraction, so adding a half first rounds to the nearest: 0.5 gives 127.5,
    /// then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out RgbaColor color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        // At most eight digits get this far, so the number fits 32 bits; signs and spaces are
        // refused.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // Moves six digits up to make room for full alpha: FF8000 becomes FF8000FF, and both forms
        // then share one layout with red on top.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new RgbaColor(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }

    public RgbaColor WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public RgbaColor Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public RgbaColor LerpTo(RgbaColor target, float t)
    {
        Vec4 mix = Vec4.Lerp(Rgba, target.Rgba, Maths.Clamp01(t));
        return new RgbaColor(mix.X, mix.Y, mix.Z, mix.W);
    }
}
