namespace Services;

/// <summary>
/// Runs an authored tree of <see cref="BehaviourNode"/>s once a frame, over and over. Every switch-on starts
/// it afresh with the authored variables. It stands still while game time does.
/// </summary>
[RunOrder(AfterItsAgent)]
public sealed class BehaviourGraph : SceneComponent
{
    /// <summary>The agent publishes this frame's variables before the graph reads them.</summary>
    const int AfterItsAgent = 100;

    bool bound;

    /// <summary>The number variables and the values that they start with.</summary>
    public Dictionary<string, float> Variables { get; set; } = [];

    public BehaviourNode? Root { get; set; }

    public GraphVariables Store { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>Halts the running tasks where they are.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Root?.Pause();
    }

    public void Resume() => IsPaused = false;

    /// <summary>Ends the running tasks; the next frame begins at the root.</summary>
    public void Interrupt() => Root?.Stop();

    protected override void OnSwitchedOn()
    {
        IsPaused = false;
        foreach (var (name, value) in Variables)
            Store.Set(name, value);
        Root?.Forget();
    }

    protected override void OnFrame()
    {
        if (Root is null || IsPaused || Clock.FrameTime == 0)
            return;
        if (!bound)
        {
            bound = true;
            Root.Bind(this);
        }
        Root.Tick();
    }

    protected override void OnSwitchedOff() => Interrupt();
}
