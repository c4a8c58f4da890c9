namespace Services;

/// <summary>One state of a <see cref="ScreenFlow"/>, with the edges that lead out of it.</summary>
public sealed class FlowState
{
    /// <summary>Shown on entering, and hidden on leaving unless the next state shows them too.</summary>
    public List<View> Show { get; set; } = [];

    /// <summary>Hidden on entering, for views that code has shown.</summary>
    public List<View> Hide { get; set; } = [];

    public List<Call> OnEnter { get; set; } = [];
    public List<Call> OnExit { get; set; } = [];

    /// <summary>The scene that entering loads.</summary>
    public string Load { get; set; } = "";

    /// <summary>The next state by the name of a UI event.</summary>
    public Dictionary<string, string> Events { get; set; } = [];

    /// <summary>The next state by the name of a clicked button.</summary>
    public Dictionary<string, string> Buttons { get; set; } = [];

    /// <summary>The state that follows by itself once <see cref="After"/> seconds have passed.</summary>
    public string Next { get; set; } = "";

    public float After { get; set; }

    /// <summary>Counts <see cref="After"/> in game time instead of real time.</summary>
    public bool GameTime { get; set; }

    internal IEnumerable<string> Targets => Events.Values.Concat(Buttons.Values).Append(Next);

    internal string? Edge(string name, bool isButton) =>
        (isButton ? Buttons : Events).GetValueOrDefault(name);
}
