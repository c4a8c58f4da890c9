namespace Services;

/// <summary>Holds at random, drawn anew each time it is asked.</summary>
[Shorthand(nameof(Of))]
public sealed class Chance : ConditionTask
{
    public Parameter<float> Of { get; set; } = 0.5f;

    public override bool Check() => Rng.Game.Chance(Of.In(Graph));
}
