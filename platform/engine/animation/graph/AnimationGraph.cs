namespace Engine;

/// <summary>The parameters, layers, states and transitions that an <see cref="AnimationController"/> runs.</summary>
public sealed class AnimationGraph : SerializedAsset
{
    readonly Dictionary<string, int> parameters = [];

    /// <summary>Parameters that keep their value: floats, whole numbers and bools.</summary>
    public string[] Values { get; set; } = [];

    /// <summary>Parameters that stay set until a transition uses them up.</summary>
    public string[] Triggers { get; set; } = [];

    /// <summary>For a clip name that is not overridden, the clips of the figure's model to try in its place.</summary>
    public Dictionary<string, string[]> Placeholders { get; set; } = [];

    /// <summary>Clips for names that the model does not answer, or for objects without one.</summary>
    public Dictionary<string, AnimationClip> Clips { get; set; } = [];

    /// <summary>From the lowest up.</summary>
    public OrderedDictionary<string, AnimationLayer> Layers { get; set; } = [];

    internal int ParameterCount => parameters.Count;

    /// <summary>-1 when there is no such parameter.</summary>
    internal int IndexOf(string parameter) => parameters.GetValueOrDefault(parameter, -1);

    internal int Require(string parameter) =>
        IndexOf(parameter) is >= 0 and var index
            ? index
            : throw new FormatException($"there is no parameter '{parameter}'");

    internal bool IsTrigger(int parameter) => parameter >= Values.Length;

    protected internal override void OnLoaded()
    {
        foreach (string name in Values.Concat(Triggers))
        {
            if (!parameters.TryAdd(name, parameters.Count))
                throw new FormatException($"there are two parameters called '{name}'");
        }
        foreach (var (name, clip) in Clips)
            clip.Name = name;
        foreach (var (name, layer) in Layers)
            layer.Link(name, this);
    }
}
