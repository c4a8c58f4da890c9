namespace Brennlow;

/// <summary>Runs after the target, round whatever is in the way.</summary>
public sealed class Chase : MonsterTask
{
    public Parameter<WorldObject> target = TheTarget();
    public Parameter<float> speed = 4;
    public float holdTime = 5;

    Vec3? lastRequest;

    public override string ToString() => $"Chase {target}";

    protected override Outcome OnTick()
    {
        if (target.In(Graph).IfExists() is not { } quarry || Route is not { } route)
            return Outcome.Failure;

        // Set every frame, since an effect that comes or goes puts the monster's own speed back.
        route.Speed = speed.In(Graph) * Agent.activeEffect.speedMul;
        Vec3 goal = quarry.Node.Position;
        if (goal != lastRequest && !route.SetDestination(goal))
            return Outcome.Failure;

        lastRequest = goal;
        Agent.uAnimation?.Move(route.Speed > 0 ? route.Velocity.Length() / route.Speed : 0, 0);
        return SucceedAfter(holdTime);
    }

    protected override void OnStop()
    {
        if (lastRequest is not null)
            Route?.ResetPath();
        lastRequest = null;
        Agent.uAnimation?.Move(0, 0);
    }

    protected override void OnPause() => OnStop();
}
