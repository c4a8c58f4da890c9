namespace Services;

/// <summary>A kind of room, such as a store or a crypt, and the props that make it one.</summary>
public sealed class RoomStyle
{
    /// <summary>0 for a style that is only ever asked for by name.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The fewest tiles that a room's shorter side must have.</summary>
    public int SmallestRoom { get; set; }

    public Dictionary<string, ThemeProp> Props { get; set; } = [];
}
