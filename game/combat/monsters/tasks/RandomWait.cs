/*
 * Draws one wait between the two bounds at each start, then reports finishStatus once Elapsed
 * reaches it, so a wait can also end in failure.
 */
namespace Brennlow;

public sealed class RandomWait : BehaviourNode
{
    public Parameter<float> waitMinTime = 0;
    public Parameter<float> waitMaxTime = 0;
    public Outcome finishStatus = Outcome.Success;

    float waitTime;

    public override string ToString() => $"Wait Random {waitMinTime} sec to {waitMaxTime} sec .";

    protected override Outcome OnStart()
    {
        waitTime = Rng.Game.Range(waitMinTime.In(Graph), waitMaxTime.In(Graph));
        return Outcome.Running;
    }

    protected override Outcome OnTick() => Elapsed >= waitTime ? finishStatus : Outcome.Running;
}
