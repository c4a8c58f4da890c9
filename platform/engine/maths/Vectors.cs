namespace Engine;

/// <summary>The engine's axes and habits on the standard vectors: y is up, +z forward, +x right.</summary>
public static class Vectors
{
    const float ShortestLength = 1e-5f;

    extension(Vec3 vector)
    {
        public static Vec3 Right => Vec3.UnitX;
        public static Vec3 Up => Vec3.UnitY;
        public static Vec3 Forward => Vec3.UnitZ;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vec3 Normalized =>
            vector.Length() is > ShortestLength and var length ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vec3 Flat => vector with { Y = 0 };

        public Vec2 XY => new(vector.X, vector.Y);
        public Vec2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees from forward to this direction, seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Interpolates with the factor clamped, which <see cref="Vec3.Lerp(Vec3, Vec3, float)"/> does not.</summary>
        public Vec3 LerpTo(Vec3 target, float t) => Vec3.Lerp(vector, target, Maths.Clamp01(t));

        public Vec3 MoveTowards(Vec3 target, float step) => vector + (target - vector).Limited(step);

        /// <summary>The vector, shortened when it is longer than <paramref name="length"/>.</summary>
        public Vec3 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public float AngleTo(Vec3 other) =>
            MathF.Atan2(Vec3.Cross(vector, other).Length(), Vec3.Dot(vector, other) + 0f) * Maths.ToDegrees;
    }

    extension(Vec2 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vec2 Normalized =>
            vector.Length() is > ShortestLength and var length ? vector / length : default;

        /// <summary>The point of the ground plane with this x and, for z, this y.</summary>
        public Vec3 OnGround => new(vector.X, 0, vector.Y);

        public Vec2 LerpTo(Vec2 target, float t) => Vec2.Lerp(vector, target, Maths.Clamp01(t));

        public Vec2 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
