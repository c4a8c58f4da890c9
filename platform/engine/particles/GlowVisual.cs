namespace Engine;

/// <summary>One steady picture at its object: a halo, the body of a shot, a mark on the floor.</summary>
public sealed class GlowVisual : EffectVisual
{
    readonly float phase = Rng.Cosmetic.Value();
    float switchedOnAt;

    /// <summary>Width and height, before its object's scale.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    public Facing Facing { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The share by which its size swells and sinks.</summary>
    public float Pulse { get; set; }

    /// <summary>Pulses a second.</summary>
    public float PulseRate { get; set; } = 2;

    /// <summary>Seconds that it takes to grow to its size once switched on.</summary>
    public float GrowTime { get; set; }

    public float CurrentAngle => Spin * Age;

    public Vec2 CurrentSize
    {
        get
        {
            float grown = GrowTime > 0 ? Maths.SmoothStep(Age / GrowTime) : 1;
            float swell = Pulse == 0 ? 1 : 1 + Pulse * MathF.Sin((Age * PulseRate + phase) * MathF.Tau);
            Vec2 scale = Facing == Facing.Ground ? Node.Scale.XZ : Node.Scale.XY;
            return Size * scale * (grown * swell);
        }
    }

    float Age => Clock.Time - switchedOnAt;

    protected override void OnSwitchedOn() => switchedOnAt = Clock.Time;
}
