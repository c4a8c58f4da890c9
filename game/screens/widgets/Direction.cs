namespace Brennlow;

/// <summary>Where pad and keys move the focus.</summary>
public enum Direction
{
    None = -1,
    Right,
    Left,
    Down,
    Up,
}
