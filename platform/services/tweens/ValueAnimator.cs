namespace Services;

/// <summary>
/// Moves, scales and shakes objects over time. A new tween of an object's position or scale replaces the
/// running one, and a tween ends when its object is switched off.
/// </summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class ValueAnimator : SceneComponent
{
    readonly List<Tween> tweens = [];

    /// <summary>Glides to a point in the world, slowing down as it arrives.</summary>
    public static void MoveTo(SpatialNode node, Vec3 point, float seconds, bool realTime = false) =>
        Start(new Tween(node, TweenKind.Move, node.Parent?.ToLocal(point) ?? point, seconds, realTime));

    public static void ScaleTo(SpatialNode node, Vec3 scale, float seconds, bool realTime = false) =>
        Start(new Tween(node, TweenKind.Scale, scale, seconds, realTime));

    /// <summary>Jitters the local position ever less, and leaves it as it was.</summary>
    public static void ShakePosition(SpatialNode node, Vec3 amount, float seconds, bool realTime = false) =>
        Start(new Tween(node, TweenKind.ShakePosition, amount, seconds, realTime));

    /// <summary>Jitters the local scale ever less, and leaves it as it was.</summary>
    public static void ShakeScale(SpatialNode node, Vec3 amount, float seconds, bool realTime = false) =>
        Start(new Tween(node, TweenKind.ShakeScale, amount, seconds, realTime));

    protected override void OnFrame()
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            Tween tween = tweens[i];
            if (tween.Advance())
                tweens[i] = tween;
            else
                EndAt(i);
        }
    }

    static void Start(Tween tween)
    {
        var animator = World.Keep<ValueAnimator>();
        animator.End(tween.Node, tween.IsOfScale);
        tween.Begin();
        animator.tweens.Add(tween);
    }

    void End(SpatialNode node, bool ofScale)
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i].Node == node && tweens[i].IsOfScale == ofScale)
                EndAt(i);
        }
    }

    void EndAt(int index)
    {
        tweens[index].End();
        tweens.RemoveAt(index);
    }
}
