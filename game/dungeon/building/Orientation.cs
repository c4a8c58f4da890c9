namespace Brennlow;

/// <summary>A side of a room.</summary>
public enum Orientation
{
    None = -1,
    East,
    West,
    South,
    North,
}
