namespace Services;

/// <summary>A number variable lies between two bounds, both included.</summary>
public sealed class VariableIs : ConditionTask
{
    public string Name { get; set; } = "";
    public float AtLeast { get; set; } = float.MinValue;
    public float AtMost { get; set; } = float.MaxValue;

    public override bool Check() =>
        Graph.Store.Get<float>(Name) is var value && value >= AtLeast && value <= AtMost;
}
