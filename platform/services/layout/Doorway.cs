namespace Services;

/// <summary>Added to each object that a theme puts on a door socket.</summary>
public sealed class Doorway : SceneComponent
{
    public DungeonLayoutBuilder Builder { get; internal set; } = null!;
    public int RoomId { get; internal set; }
    public int CorridorId { get; internal set; }
}
