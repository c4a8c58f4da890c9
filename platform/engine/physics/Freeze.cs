namespace Engine;

/// <summary>The ways in which physics may not move a body. It never turns one in any case.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Rotation = 8,
    Position = X | Y | Z,
    All = Position | Rotation,
}
