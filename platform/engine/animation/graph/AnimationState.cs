namespace Engine;

/// <summary>Plays a clip or a blend. With neither it is empty and lets the layers below show.</summary>
public sealed record AnimationState
{
    /// <summary>The name of a clip or of a placeholder.</summary>
    public string Clip { get; set; } = "";

    public MovementBlend? Blend { get; set; }
    public float Speed { get; set; } = 1;
    public string Tag { get; set; } = "";
    public AnimationTransition[] Transitions { get; set; } = [];

    /// <summary>Taken when a clip that does not loop has ended, and at once when there is no clip.</summary>
    public AnimationTransition? Then { get; set; }

    /// <summary>Triggers that are thrown away while it plays, instead of waiting for it to end.</summary>
    public string[] Ignores { get; set; } = [];

    /// <summary>Also takes the bones that its clip does not move, and rests them: the dead do not breathe.</summary>
    public bool WholeBody { get; set; }

    /// <summary>Keeps the layer's <see cref="AnimationLayer.FromAny"/> from leaving it.</summary>
    public bool Final { get; set; }

    internal string FullName { get; private set; } = "";
    internal int FullPathHash { get; private set; }
    internal int ShortNameHash { get; private set; }
    internal int[] IgnoredTriggers { get; private set; } = [];

    /// <summary>Made from <see cref="AnimationLayer.OtherClips"/>; it exists only for those who have its clip.</summary>
    internal bool IsInvented { get; init; }

    internal void Call(string name, string fullName) =>
        (FullName, FullPathHash, ShortNameHash) = (
            fullName,
            AnimationController.Hash(fullName),
            AnimationController.Hash(name)
        );

    internal void Link(AnimationLayer layer, AnimationGraph graph)
    {
        IgnoredTriggers = Array.ConvertAll(Ignores, graph.Require);
        Blend?.Link(graph);
        Then?.Link(layer, graph);
        foreach (AnimationTransition transition in Transitions)
            transition.Link(layer, graph);
    }
}
