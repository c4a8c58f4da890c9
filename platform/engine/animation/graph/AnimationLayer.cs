namespace Engine;

/// <summary>States of which one plays at a time. It overrides the layers below for the bones that its clip moves.</summary>
public sealed class AnimationLayer
{
    readonly Dictionary<string, AnimationState> byName = [];

    public string Name { get; private set; } = "";
    public float Weight { get; set; } = 1;

    /// <summary>The layer starts in the first.</summary>
    public OrderedDictionary<string, AnimationState> States { get; set; } = [];

    /// <summary>Transitions out of every state but their own target. They come before a state's own.</summary>
    public AnimationTransition[] FromAny { get; set; } = [];

    /// <summary>When given, any clip can be played by its name, as a state like this one.</summary>
    public AnimationState? OtherClips { get; set; }

    internal AnimationState First => States.GetAt(0).Value;

    /// <summary>The state of that name, which may have the layer's name and a period before it.</summary>
    internal AnimationState? Find(string name) => byName.GetValueOrDefault(name);

    internal AnimationState Require(string name) =>
        Find(name) ?? throw new FormatException($"the layer '{Name}' has no state '{name}'");

    /// <summary>The state that would play the clip so called; none when the layer plays no other clips.</summary>
    internal AnimationState? FindOrInvent(string name, AnimationGraph graph)
    {
        if (Find(name) is null && OtherClips is not null)
        {
            string clip = name.StartsWith(Name + '.', StringComparison.Ordinal)
                ? name[(Name.Length + 1)..]
                : name;
            AnimationState state = OtherClips with { Clip = clip, IsInvented = true };
            Add(clip, state);
            state.Link(this, graph);
        }
        return Find(name);
    }

    internal void Link(string name, AnimationGraph graph)
    {
        Name = name;
        if (States.Count == 0)
            throw new FormatException($"the layer '{name}' has no states");

        foreach (string state in States.Keys.ToArray())
            Add(state, States[state] ??= new AnimationState());
        foreach (AnimationState state in States.Values)
            state.Link(this, graph);
        foreach (AnimationTransition transition in FromAny)
            transition.Link(this, graph);
        OtherClips?.Link(this, graph);
    }

    void Add(string name, AnimationState state)
    {
        state.Call(name, $"{Name}.{name}");
        byName[name] = byName[state.FullName] = state;
    }
}
