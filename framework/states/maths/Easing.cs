namespace States;

/// <summary>Curves from 0 to 1. All of them limit their argument to that span.</summary>
public static class Easing
{
    public static float EaseIn(float t, EasingType type)
    {
        t = Maths.Clamp01(t);
        return type switch
        {
            EasingType.Step => t < 0.5f ? 0 : 1,
            EasingType.Linear => t,
            EasingType.Sine => 1 - MathF.Cos(t * MathHelper.HalfPi),
            EasingType.Quadratic => t * t,
            EasingType.Cubic => t * t * t,
            EasingType.Quartic => t * t * t * t,
            EasingType.Quintic => t * t * t * t * t,
            _ => throw new NotImplementedException($"No easing of type {type}"),
        };
    }

    public static float EaseOut(float t, EasingType type) =>
        type == EasingType.Step ? EaseIn(t, type) : 1 - EaseIn(1 - t, type);

    public static float EaseInOut(float t, EasingType type) =>
        type == EasingType.Step ? EaseIn(t, type) : EaseInOut(t, type, type);

    public static float EaseInOut(float t, EasingType easeIn, EasingType easeOut) =>
        t < 0.5f ? EaseIn(2 * t, easeIn) / 2 : (1 + EaseOut(2 * t - 1, easeOut)) / 2;

    /// <param name="acceleration">From -1, which eases out, through 0, which is linear, to 1, which eases in.</param>
    public static float Ease(float t, float acceleration, EasingType type) =>
        Maths.Lerp(
            Maths.Clamp01(t),
            acceleration > 0 ? EaseIn(t, type) : EaseOut(t, type),
            MathF.Abs(acceleration)
        );

    /// <summary>Reaches 1 halfway and comes back to 0.</summary>
    public static float EaseWithReturn(float t, EasingType type) => EaseInOut(1 - MathF.Abs(2 * t - 1), type);
}
