namespace States;

public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = MathF.PI / 2;

    /// <summary>Worked out in doubles, and not limited to the ends.</summary>
    public static float Lerp(double from, double to, double step) => (float)(from + (to - from) * step);
}
