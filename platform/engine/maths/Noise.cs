namespace Engine;

/// <summary>Smooth randomness that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with features about one unit wide.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Maths.Floor(x);
        int row = Maths.Floor(y);
        float u = x - column;
        float v = y - row;

        float below = Maths.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float above = Maths.Lerp(
            Slope(column, row + 1, u, v - 1),
            Slope(column + 1, row + 1, u - 1, v - 1),
            Fade(u)
        );
        return Maths.Clamp01(0.5f + 0.7f * Maths.Lerp(below, above, Fade(v)));
    }

    /// <summary>A value from 0 to 1 that is unrelated to that of any other pair.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    static float Slope(int column, int row, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
        return cos * x + sin * y;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
