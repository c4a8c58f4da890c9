namespace Services;

/// <summary>
/// Decides which of a scene's views are up. It enters its first state after everybody's first frame, and
/// ignores what the current state has no edge for.
/// </summary>
[RunOrder(AfterTheGame)]
public sealed class ScreenFlow : SceneComponent, ISelfReading
{
    const int AfterTheGame = 1000;

    readonly List<(string Name, bool IsButton)> heardEarly = [];
    FlowState? state;
    float elapsed;

    public Dictionary<string, FlowState> States { get; set; } = [];

    /// <summary>Holds the edges that lead out of every state that has none of that name itself.</summary>
    public FlowState Anywhere { get; set; } = new();

    /// <summary>The current state's name.</summary>
    public string Current { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        Enter(States.Keys.First());
        using var hold = ViewSystem.HoldEvents();
        foreach (var (name, isButton) in heardEarly)
            Hear(name, isButton);
    }

    protected override void OnFrame()
    {
        if (state is null or { Next: "" })
            return;
        elapsed += state.GameTime ? Clock.FrameTime : Clock.RealFrameTime;
        if (elapsed >= state.After)
            Enter(state.Next);
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        reader.ReadMembers(this, node.Map);

        // A state in which nothing happens may be written as its name alone.
        States = States.ToDictionary(entry => entry.Key, entry => entry.Value ?? new FlowState());
        if (States.Count == 0)
            throw node.Error("a flow needs a state");
        foreach (string target in States.Values.Append(Anywhere).SelectMany(from => from.Targets))
        {
            if (target is not "" && !States.ContainsKey(target))
                throw node.Error($"the flow has no state '{target}'");
        }
    }

    internal void Hear(string name, bool isButton)
    {
        if (state is null)
            heardEarly.Add((name, isButton));
        else if ((state.Edge(name, isButton) ?? Anywhere.Edge(name, isButton)) is { Length: > 0 } next)
            Enter(next);
    }

    void Enter(string name)
    {
        using var hold = ViewSystem.HoldEvents();
        FlowState? left = state;
        (state, Current, elapsed) = (States[name], name, 0);

        foreach (View view in (left?.Show ?? []).Except(state.Show).Concat(state.Hide))
            view.Hide();
        Call.InvokeAll(left?.OnExit ?? []);
        foreach (View view in state.Show)
            view.Show();
        Call.InvokeAll(state.OnEnter);

        if (state.Load is not "")
            Scenes.Load(state.Load);
    }
}
