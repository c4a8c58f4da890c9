namespace Services;

/// <summary>The other object exists and is no farther from the agent than a distance.</summary>
[Shorthand(nameof(Distance))]
public class Within : ConditionTask
{
    public Parameter<float> Distance { get; set; } = 0;
    public Parameter<WorldObject> Of { get; set; } = Parameter<WorldObject>.BoundTo("target");

    /// <summary>How much farther away than the distance the object is; none without one.</summary>
    private protected float? Excess =>
        Of.In(Graph).IfExists() is { } other
            ? Vec3.Distance(other.Node.Position, Graph.Node.Position) - Distance.In(Graph)
            : null;

    public override bool Check() => Excess <= 0;
}
