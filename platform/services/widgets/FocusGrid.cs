namespace Services;

/// <summary>Links the controls of some columns to their neighbours, so that a large grid need not spell that out.</summary>
public sealed class FocusGrid : SceneComponent
{
    /// <summary>From left to right, each with its controls below it from top to bottom.</summary>
    public List<WorldObject> Columns { get; set; } = [];

    protected override void OnCreated()
    {
        Selectable[][] grid = [.. Columns.Select(column => column.GetAllBelow<Selectable>().ToArray())];
        for (int x = 0; x < grid.Length; x++)
        {
            for (int y = 0; y < grid[x].Length; y++)
            {
                Selectable control = grid[x][y];
                (control.Left, control.Right) = (At(x - 1, y), At(x + 1, y));
                (control.Up, control.Down) = (At(x, y - 1), At(x, y + 1));
            }
        }

        Selectable? At(int x, int y) => grid.ElementAtOrDefault(x)?.ElementAtOrDefault(y);
    }
}
