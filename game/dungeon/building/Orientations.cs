namespace Brennlow;

public static class Orientations
{
    /// <summary>The side on which a point lies, going by the two diagonals through the centre.</summary>
    public static Orientation GetOrientation(Vec3 center, Vec3 point)
    {
        Vec3 offset = point - center;
        return (offset.Z + offset.X > 0, offset.Z - offset.X > 0) switch
        {
            (true, true) => Orientation.North,
            (true, false) => Orientation.East,
            (false, true) => Orientation.West,
            (false, false) => Orientation.South,
        };
    }

    extension(Orientation side)
    {
        /// <summary>The direction from the centre towards that side.</summary>
        public Vec3 Outward =>
            side switch
            {
                Orientation.East => Vec3.Right,
                Orientation.West => -Vec3.Right,
                Orientation.South => -Vec3.Forward,
                Orientation.North => Vec3.Forward,
                _ => Vec3.Zero,
            };
    }
}
