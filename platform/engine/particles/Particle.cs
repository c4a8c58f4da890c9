namespace Engine;

/// <summary>One particle as it is to be drawn, in the world.</summary>
/// <param name="Angle">Degrees, clockwise.</param>
/// <param name="Color">With the emitter's tint, but without its glow.</param>
public readonly record struct Particle(
    Vec3 Position,
    Vec3 Velocity,
    float Size,
    float Angle,
    RgbaColor Color
);
