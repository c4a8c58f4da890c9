namespace Engine;

/// <summary>The ears. Sounds with a position fade with their distance from it and lean to their side of it.</summary>
public sealed class SoundListener : SceneComponent
{
    const float WidestPan = 0.6f;

    /// <summary>Within this distance, seen from above, a sound has its full volume.</summary>
    public float Near { get; set; } = 14;

    public float Far { get; set; } = 50;

    /// <summary>The factor on a voice's volume, and its side from -1 (left) to 1.</summary>
    public (float Gain, float Pan) Hear(Vec3 position)
    {
        Vec3 offset = (position - Node.Position).Flat;
        float side = Math.Clamp(Vec3.Dot(offset, Node.Right) / Near, -1, 1);
        return (1 - Maths.Fraction(Near, Far, offset.Length()), side * WidestPan);
    }
}
