namespace Services;

/// <summary>A task's setting that is a constant or, written <c>=name</c>, bound to a variable of the graph.</summary>
public sealed class Parameter<T> : ISelfReading
{
    public T? Constant { get; set; }
    public string? Variable { get; set; }

    public static implicit operator Parameter<T>(T constant) => new() { Constant = constant };

    public static Parameter<T> BoundTo(string variable) => new() { Variable = variable };

    public T? In(BehaviourGraph graph) => Variable is null ? Constant : graph.Store.Get<T>(Variable);

    public override string ToString() => Variable ?? $"{Constant}";

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        if (node is TextNode { Value: ['=', .. var name] })
            Variable = name;
        else
            Constant = reader.Read<T>(node);
    }
}
