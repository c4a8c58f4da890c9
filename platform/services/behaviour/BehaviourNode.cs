namespace Services;

/// <summary>
/// A task of a <see cref="BehaviourGraph"/>, or a node that orders other nodes. Each graph has its own copy,
/// so a node keeps its state in its fields. <see cref="object.ToString"/> gives its display text.
/// </summary>
public abstract class BehaviourNode
{
    bool active;

    protected BehaviourGraph Graph { get; private set; } = null!;

    /// <summary>Seconds of game time since the node started, pauses left out.</summary>
    protected float Elapsed { get; private set; }

    private protected virtual IReadOnlyList<BehaviourNode> Children => [];

    public override string ToString() => GetType().Name;

    internal void Bind(BehaviourGraph graph)
    {
        Graph = graph;
        OnBind();
        foreach (BehaviourNode child in Children)
            child.Bind(graph);
    }

    internal Outcome Tick()
    {
        // The task before this one may have frozen or removed the agent.
        if (Graph.IsPaused || !Graph.IsRunning)
            return Outcome.Running;

        Outcome outcome = Outcome.Running;
        if (active)
            Elapsed += Clock.FrameTime;
        else
        {
            (active, Elapsed) = (true, 0);
            outcome = OnStart();
        }

        if (active && outcome == Outcome.Running)
            outcome = OnTick();
        if (!active)
            return Outcome.Running;
        if (outcome != Outcome.Running)
            Stop();
        return outcome;
    }

    internal void Stop()
    {
        if (!active)
            return;
        active = false;
        for (int i = 0; i < Children.Count; i++)
            Children[i].Stop();
        OnStop();
    }

    internal void Pause()
    {
        if (!active)
            return;
        for (int i = 0; i < Children.Count; i++)
            Children[i].Pause();
        OnPause();
    }

    internal void Forget()
    {
        for (int i = 0; i < Children.Count; i++)
            Children[i].Forget();
        OnForget();
    }

    /// <summary>Once, before the graph first runs.</summary>
    protected virtual void OnBind() { }

    /// <summary>Unless this ends the node, its first <see cref="OnTick"/> follows at once.</summary>
    protected virtual Outcome OnStart() => Outcome.Running;

    protected virtual Outcome OnTick() => Outcome.Success;

    /// <summary>When the node has ended or is interrupted.</summary>
    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    /// <summary>When the graph starts afresh: drop what was remembered between runs.</summary>
    protected virtual void OnForget() { }

    protected Outcome SucceedAfter(float seconds) => Elapsed >= seconds ? Outcome.Success : Outcome.Running;
}
