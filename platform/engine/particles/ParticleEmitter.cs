namespace Engine;

/// <summary>
/// A source of particles. This file has what content sets; lengths and speeds grow with the object's scale,
/// and a list "over life" holds evenly spaced stops from a particle's birth to its end.
/// </summary>
public sealed partial class ParticleEmitter : EffectVisual
{
    public bool PlaysWhenSwitchedOn { get; set; } = true;

    /// <summary>Seconds from being played to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles born at once at the start, and again with each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object moves.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Seconds for which the rates hold; 0 for as long as it plays.</summary>
    public float Duration { get; set; }

    /// <summary>Whether it starts over after its duration.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it comes into view as if it had long been playing at its rate.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Whether it goes by real time, and so plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether the interface draws it, and not the 3D scene. One switched on below a canvas stays so, wherever it goes.</summary>
    public bool OnCanvas { get; set; }

    /// <summary>Whether the particles move with the object, instead of staying where they were born.</summary>
    public bool Local { get; set; }

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>Whether a burst is spaced evenly round a ring.</summary>
    public bool Evenly { get; set; }

    /// <summary>The size of the box shape.</summary>
    public Vec3 Box { get; set; } = Vec3.One;

    /// <summary>Seconds that a particle lasts.</summary>
    public Interval Life { get; set; } = 1;

    /// <summary>The way particles set off, in the object's space.</summary>
    public Vec3 Direction { get; set; } = Vec3.Up;

    /// <summary>Degrees by which they may stray from the direction; 180 is every way.</summary>
    public float Spread { get; set; }

    /// <summary>Their speed along that direction.</summary>
    public Interval Speed { get; set; }

    /// <summary>Their added speed away from the shape's middle; below 0 they are drawn in.</summary>
    public Interval Outward { get; set; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly they lose speed; at 5 most of it is gone in a third of a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second at which they circle the object's upright axis.</summary>
    public float Orbit { get; set; }

    /// <summary>The speed at which they drift to and fro.</summary>
    public float Wander { get; set; }

    /// <summary>The share of their speed that they keep when they strike the floor; none lets them through.</summary>
    public float? Bounce { get; set; }

    /// <summary>Drawn in place of a flat picture. It tumbles, unless it is stretched or does not face the camera.</summary>
    public Mesh? Mesh { get; set; }

    public Facing Facing { get; set; }

    /// <summary>A particle's width.</summary>
    public Interval Size { get; set; } = 0.5f;

    /// <summary>Its height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Above 0 it points the way it moves, and is longer by what it travels in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Degrees that it is turned at birth.</summary>
    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Factors of the size over life.</summary>
    public float[] Sizes { get; set; } = [];

    /// <summary>Colours over life.</summary>
    public RgbaColor[] Colors { get; set; } = [];

    /// <summary>Factors of the alpha over life.</summary>
    public float[] Fade { get; set; } = [1, 1, 0];

    public EmitterLight? Light { get; set; }
}
