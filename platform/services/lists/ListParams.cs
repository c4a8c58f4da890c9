namespace Services;

/// <summary>How a <see cref="ListViewAdapter{TParams, THolder}"/> makes and places its cells.</summary>
public class ListParams
{
    /// <summary>An object with a <see cref="UiRect"/> of the cell's size. It is switched off and copied.</summary>
    public WorldObject? Template { get; set; }

    /// <summary>More than one makes the list a grid.</summary>
    public int Columns { get; set; } = 1;

    public Vec2 Spacing { get; set; }
    public Edges Padding { get; set; }
}
