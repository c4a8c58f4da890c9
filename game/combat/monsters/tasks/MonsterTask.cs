/*
 * Base for steps that act on the graph's UnitAI, which OnBind fetches. The route, animation and
 * turning helpers all read Agent, so they work only after binding.
 */
namespace Brennlow;

/// <summary>A step of a monster's graph.</summary>
public abstract class MonsterTask : BehaviourNode
{
    protected UnitAI Agent { get; private set; } = null!;

    protected RouteAgent? Route => Agent.naviAgent;
    protected AnimationController? Animation => Agent.uAnimation?.animationController;

    protected static Parameter<WorldObject> TheTarget() =>
        Parameter<WorldObject>.BoundTo(UnitAI.TargetVariable);

    protected override void OnBind() => Agent = Graph.Require<UnitAI>();

    protected void TurnTowards(Vec3 point, float rate)
    {
        // A point straight above or below gives a zero flat direction, which has no heading, so
        // the rotation stays.
        if ((point - Agent.Node.Position).Flat is var way && way != Vec3.Zero)
            Agent.Node.Rotation = Agent.Node.Rotation.SlerpTo(Quat.LookAlong(way), Clock.FrameTime * rate);
    }

    /// <summary>Gives up its way and stands.</summary>
    protected void Halt()
    {
        Route?.ResetPath();
        Route?.Velocity = Vec3.Zero;
        Agent.uAnimation?.Move(0, 0);
    }
}
