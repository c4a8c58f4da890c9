/*
 * Starts an animation state, then on each tick after startDashTime lets Rush move the monster,
 * until endDashTime or, if endStopDistance is set, the stop distance ends it. Losing the target
 * fails the task. Stopping and pausing both clear the route's velocity, which would otherwise
 * carry on.
 */
namespace Brennlow;

/// <summary>Plays an animation state and, during part of it, rushes ahead or with a negative speed backs off.</summary>
public sealed class Dash : MonsterTask
{
    public Parameter<int> layerIndex = 0;
    public Parameter<string> stateName = "";
    public float startDashTime;
    public float endDashTime = 1;
    public Parameter<WorldObject> target = TheTarget();
    public Parameter<float> speed = 2;
    public Parameter<float> stopDistance = 0.1f;

    /// <summary>Whether reaching the stop distance ends the task.</summary>
    public bool endStopDistance;

    public override string ToString() => $"Dash '{stateName}'";

    protected override Outcome OnStart()
    {
        // Without a state name there is nothing to play, so the task succeeds at once and never
        // dashes.
        if (stateName.In(Graph) is not { Length: > 0 } state)
            return Outcome.Success;
        Agent.uAnimation?.ForceAnimation(state, layerIndex.In(Graph), 0);
        return Outcome.Running;
    }

    protected override Outcome OnTick()
    {
        if (target.In(Graph).IfExists() is not { } quarry)
            return Outcome.Failure;
        // Rush does the moving, so it must stay ahead of endStopDistance in this condition.
        if (Elapsed > startDashTime && !Rush(quarry.Node.Position) && endStopDistance)
            return Outcome.Success;
        return SucceedAfter(endDashTime);
    }

    protected override void OnStop() => Route?.Velocity = Vec3.Zero;

    protected override void OnPause() => OnStop();

    /// <summary>Says whether there is still a way to go.</summary>
    bool Rush(Vec3 goal)
    {
        SpatialNode body = Agent.Node;
        float excess = Vec3.Distance(body.Position, goal) - stopDistance.In(Graph);
        // The sign of the speed flips the test: with 2 and a stop distance of 0.1 it closes in to
        // 0.1, with -2 and 5 it backs off until 5 away.
        if (speed.In(Graph) >= 0 ? excess <= 0 : excess >= 0)
            return false;

        float pace = speed.In(Graph) * Agent.GetSpeedMultiplier();
        // With a route it rushes where the body faces; without one it heads straight for the goal,
        // and the Min keeps a long frame from overshooting.
        if (Route is { } route)
            route.Velocity = body.Forward * pace;
        else
            body.Position +=
                (goal - body.Position).Normalized
                * MathF.Min(pace * Clock.FrameTime, Vec3.Distance(body.Position, goal));
        return true;
    }
}
