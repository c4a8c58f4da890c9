/*
 * Copies a number into the graph's store on start, then succeeds.
 */
namespace Services;

/// <summary>Sets a number variable.</summary>
public sealed class SetVariable : BehaviourNode
{
    public string Name { get; set; } = "";
    public Parameter<float> To { get; set; } = 0;

    protected override Outcome OnStart()
    {
        // To bound to an unset variable stores 0.
        Graph.Store.Set(Name, To.In(Graph));
        return Outcome.Success;
    }
}
