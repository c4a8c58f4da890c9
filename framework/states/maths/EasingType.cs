/*
 * Selects the curve that Easing evaluates; other values make EaseIn throw.
 */
namespace States;

public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}
