namespace Services;

/// <summary>A question. As a step it succeeds or fails at once; a <see cref="Guard"/> asks it every frame.</summary>
public abstract class ConditionTask : BehaviourNode
{
    public abstract bool Check();

    internal static bool AllHold(List<ConditionTask> conditions) =>
        conditions.TrueForAll(static condition => condition.Check());

    protected sealed override Outcome OnTick() => Check() ? Outcome.Success : Outcome.Failure;
}
