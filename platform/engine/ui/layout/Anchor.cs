namespace Engine;

/// <summary>A point of a rectangle, or a line or area of it to stretch over.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Fill,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,

    /// <summary>From side to side at half height.</summary>
    Across,

    /// <summary>From top to bottom at half width.</summary>
    Upright,
}
