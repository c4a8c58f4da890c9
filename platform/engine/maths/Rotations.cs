namespace Engine;

/// <summary>
/// Rotations in degrees: a yaw of 90 turns +z into +x and positive pitch looks down. In <c>a * b</c>,
/// <c>b</c> turns about the axes that <c>a</c> has left.
/// </summary>
public static class Rotations
{
    extension(Quat rotation)
    {
        public static Vec3 operator *(Quat turn, Vec3 vector) => Vec3.Transform(vector, turn);

        public static Quat FromAngles(float pitch, float yaw, float roll) =>
            Quat.CreateFromYawPitchRoll(
                yaw * Maths.ToRadians,
                pitch * Maths.ToRadians,
                roll * Maths.ToRadians
            );

        public static Quat FromAngles(Vec3 angles) => Quat.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quat FromYaw(float degrees) => Quat.Around(Vec3.Up, degrees);

        public static Quat Around(Vec3 axis, float degrees) =>
            Quat.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The upright rotation that faces a direction; no rotation for zero.</summary>
        public static Quat LookAlong(Vec3 direction)
        {
            if (direction.Normalized == Vec3.Zero)
                return Quat.Identity;

            float pitch = MathF.Atan2(-direction.Y, direction.XZ.Length()) * Maths.ToDegrees;
            return Quat.FromAngles(pitch, direction.Yaw, 0);
        }

        public Quat Inverted => Quat.Conjugate(rotation);

        public float Yaw => rotation.Angles.Y;

        /// <summary>Pitch (-90 to 90), yaw and roll (-180 to 180).</summary>
        public Vec3 Angles
        {
            get
            {
                Vec3 forward = rotation * Vec3.Forward;
                Vec3 right = rotation * Vec3.Right;
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level) * Maths.ToDegrees;

                // Straight up or down, yaw and roll are the same turn: call all of it yaw.
                if (level < 1e-4f)
                    return new Vec3(pitch, MathF.Atan2(-right.Z, right.X) * Maths.ToDegrees, 0);

                float roll = MathF.Atan2(right.Y, (rotation * Vec3.Up).Y) * Maths.ToDegrees;
                return new Vec3(pitch, forward.Yaw, roll);
            }
        }

        /// <summary>Interpolates along the shortest arc, with the factor clamped.</summary>
        public Quat SlerpTo(Quat target, float t) =>
            Quat.Normalize(Quat.Slerp(rotation, target, Maths.Clamp01(t)));

        public float AngleTo(Quat other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quat.Dot(rotation, other)), 1)) * Maths.ToDegrees;

        public Quat TurnTowards(Quat target, float degrees) =>
            rotation.AngleTo(target) is > 0 and var angle
                ? rotation.SlerpTo(target, degrees / angle)
                : target;
    }
}
