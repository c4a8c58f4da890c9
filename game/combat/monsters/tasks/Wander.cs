namespace Brennlow;

/// <summary>Circles the target at a distance, swinging from side to side and facing it all the while.</summary>
public sealed class Wander : MonsterTask
{
    const float TurnRate = 10;

    /// <summary>How far beyond the kept distance the target may get before the circling ends.</summary>
    const float Leash = 3;

    public enum WanderDir
    {
        Random,
        Left,
        Right,
    }

    public Parameter<float> speed = 4;
    public Parameter<float> keepDistance = 5;
    public WanderDir wanderDir;
    public int minHoldTime = 2;
    public int maxHoldTime = 4;
    public float angle = 50;
    public string stateName = "Locomotion";
    public float transitTime = 0.2f;

    Unit? target;
    Vec3 destPos;
    float holdTime;
    bool turnedByRoute;

    protected override Outcome OnStart()
    {
        turnedByRoute = Route?.TurnsBody ?? false;
        target = Agent.target.IfExists();
        if (target is not { hitPoint: > 0 })
            return Outcome.Failure;

        Route?.TurnsBody = false;
        Animation?.CrossFadeSeconds(stateName, transitTime, 0);
        if (wanderDir == WanderDir.Right || (wanderDir == WanderDir.Random && Rng.Game.Chance(0.5f)))
            angle = -angle;
        destPos = WanderPoint(target);
        holdTime = Rng.Game.Range(minHoldTime, maxHoldTime + 1);
        return Outcome.Running;
    }

    protected override Outcome OnTick()
    {
        if (!target.Exists() || Route is not { } route)
            return Outcome.Failure;

        TurnTowards(target.Node.Position, TurnRate);
        Stride();
        // The unit's speed factor applies here as in every other move, or a slowed or frozen monster would
        // circle at full speed.
        route.Speed = speed.In(Graph) * Agent.activeEffect.speedMul;
        if (!route.SetDestination(destPos))
            return Outcome.Failure;
        if (!route.PathPending && route.RemainingDistance <= route.StoppingDistance)
        {
            angle = -angle;
            destPos = WanderPoint(target);
        }

        float reach = route.StoppingDistance + keepDistance.In(Graph) + Leash;
        return Vec3.Distance(Agent.Node.Position, target.Node.Position) > reach
            ? Outcome.Success
            : SucceedAfter(holdTime);
    }

    protected override void OnStop()
    {
        Halt();
        Route?.TurnsBody = turnedByRoute;
    }

    protected override void OnPause() => Halt();

    Vec3 WanderPoint(Unit around)
    {
        Vec3 center = around.Node.Position;
        Vec3 outward = (Agent.Node.Position - center).Flat.Normalized * keepDistance.In(Graph);
        return Utils.GetGroundContact(center + Quat.FromYaw(angle) * outward);
    }

    /// <summary>Eases the legs towards whichever of the four ways of walking is nearest to the way it goes.</summary>
    void Stride()
    {
        const float Mostly = 0.5f;
        Vec3 way = Quat.FromYaw(-Agent.Node.Rotation.Yaw) * (destPos - Agent.Node.Position).Flat.Normalized;
        Vec2 stride =
            MathF.Abs(way.Z) > Mostly ? new Vec2(0, MathF.Sign(way.Z))
            : MathF.Abs(way.X) > Mostly ? new Vec2(MathF.Sign(way.X), 0)
            : Vec2.Zero;

        if (Agent.uAnimation is { } legs && legs.Stride.LerpTo(stride, Clock.FrameTime) is var eased)
            legs.Move(eased.Y, eased.X);
    }
}
