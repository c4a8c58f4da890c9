namespace Services;

/// <summary>A goal that is reached in steps.</summary>
public sealed class Achievement
{
    public string Id { get; set; } = "";

    /// <summary>For the game's code, not for the player.</summary>
    public string Name { get; set; } = "";

    /// <summary>A term, like <see cref="Description"/>.</summary>
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>Written on its badge, and in place of {0} in its description.</summary>
    public string Badge { get; set; } = "";

    public int TotalSteps { get; set; } = 100;

    public int CurrentSteps => Record.Load(Id, 0);
    public bool IsComplete => CurrentSteps >= TotalSteps;

    static SaveFile Record => SaveStore.Open("achievements");

    /// <summary>Says whether the progress reached the disk.</summary>
    internal bool Advance(int steps) => Record.Save(Id, Math.Clamp(CurrentSteps + steps, 0, TotalSteps));
}
