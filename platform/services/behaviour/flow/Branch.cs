namespace Services;

/// <summary>A node with steps below it.</summary>
[Shorthand(nameof(Do))]
public abstract class Branch : BehaviourNode
{
    public List<BehaviourNode> Do { get; set; } = [];

    private protected override IReadOnlyList<BehaviourNode> Children => Do;

    /// <summary>The index of the step that is running.</summary>
    private protected int Current { get; set; }

    protected override Outcome OnStart()
    {
        Current = 0;
        return Outcome.Running;
    }

    /// <summary>Runs step after step for as long as they end in the given way.</summary>
    private protected Outcome RunWhile(Outcome ending)
    {
        for (; Current < Do.Count; Current++)
        {
            if (Do[Current].Tick() is var outcome && outcome != ending)
                return outcome;
        }
        return ending;
    }
}
