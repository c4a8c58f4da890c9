namespace Engine;

/// <param name="Point">Where on the shape's surface it was touched.</param>
/// <param name="Distance">How far the ray, or the centre of the ball, had come.</param>
public readonly record struct CastHit(HitShape Shape, Vec3 Point, Vec3 Normal, float Distance);
