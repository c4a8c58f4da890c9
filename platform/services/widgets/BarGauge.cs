namespace Services;

/// <summary>A bar that glides to its value, on real time.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class BarGauge : SceneComponent
{
    /// <summary>Bars a second, so that the last stretch does not creep.</summary>
    const float SlowestSpeed = 0.4f;

    const float TrailSpeed = 0.5f;

    public UiImage? FillImage { get; set; }

    /// <summary>Lies behind the fill and lags after it, to show what was just lost.</summary>
    public UiImage? TrailImage { get; set; }

    /// <summary>How eagerly it closes the gap; 0 jumps.</summary>
    public float Rate { get; set; } = 12;

    /// <summary>The value that it is heading for, from 0 to 1.</summary>
    public float Target { get; private set; }

    /// <summary>The value that it shows.</summary>
    public float Value { get; private set; }

    public bool IsAnimating => Value != Target;

    public void SetValue(float value, bool instant = false)
    {
        Target = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        if (instant || Rate == 0)
        {
            Show(Target);
            TrailImage?.Fill = Target;
        }
    }

    protected override void OnCreated() => SetValue(Target, instant: true);

    protected override void OnFrame()
    {
        float speed = MathF.Max(MathF.Abs(Target - Value) * Rate, SlowestSpeed);
        Show(Maths.MoveTowards(Value, Target, speed * Clock.RealFrameTime));
        TrailImage?.Fill = MathF.Max(Value, TrailImage.Fill - TrailSpeed * Clock.RealFrameTime);
    }

    void Show(float value)
    {
        Value = value;
        FillImage?.Fill = value;
    }
}
