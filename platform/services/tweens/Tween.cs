namespace Services;

/// <summary>One running change of a node's local position or scale.</summary>
/// <param name="goal">The value to reach or, for a shake, how far it strays.</param>
struct Tween(SpatialNode node, TweenKind kind, Vec3 goal, float seconds, bool realTime)
{
    Vec3 start;
    float elapsed;

    public readonly SpatialNode Node => node;
    public readonly bool IsOfScale => kind is TweenKind.Scale or TweenKind.ShakeScale;

    readonly bool IsShake => kind is TweenKind.ShakePosition or TweenKind.ShakeScale;

    public void Begin() => start = IsOfScale ? node.LocalScale : node.LocalPosition;

    /// <summary>Says whether it goes on.</summary>
    public bool Advance()
    {
        if (!node.Owner.IsLive)
            return false;

        elapsed += realTime ? Clock.RealFrameTime : Clock.FrameTime;
        float left = elapsed < seconds ? 1 - elapsed / seconds : 0;
        Set(IsShake ? start + goal * Rng.Cosmetic.InBall() * left : goal.LerpTo(start, left * left));
        return left > 0;
    }

    public readonly void End()
    {
        if (IsShake)
            Set(start);
    }

    readonly void Set(Vec3 value)
    {
        if (IsOfScale)
            node.LocalScale = value;
        else
            node.LocalPosition = value;
    }
}
