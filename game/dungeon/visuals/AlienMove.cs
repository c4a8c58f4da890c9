/*
 * Wander is one endless routine, started on the first frame: it picks a point in the box, turns
 * the figure, waits for Move to walk there and then rests. Both times are random, so the speed
 * follows from the distance and the time drawn.
 */
namespace Brennlow;

/// <summary>Strolls from point to point within a box for ever, mirrored whenever it heads left.</summary>
public sealed class AlienMove : SceneComponent
{
    const string WalkingParameter = "IsWalking";

    public Vec3 m_TopLeftBound;
    public Vec3 m_BottomRightBound;
    public float m_MinMoveTime = 2;
    public float m_MaxMoveTime = 5;
    public float m_MinWaitTime;
    public float m_MaxWaitTime = 2;
    public AnimationController? m_AnimationController;

    protected override void OnFirstFrame() => StartRoutine(Wander());

    IEnumerator Wander()
    {
        RandomSource random = Rng.Cosmetic;
        Vec3 last = Node.Position;
        while (true)
        {
            var shares = new Vec3(random.Value(), random.Value(), random.Value());
            // Each axis has its own share: between bounds of 2 and 12, a share of 0.3 gives 5. It
            // works whichever corner holds the larger value.
            Vec3 target = m_TopLeftBound + (m_BottomRightBound - m_TopLeftBound) * shares;
            // Replaces the whole scale, so a size set on this object is lost; scale a parent or
            // child instead.
            Node.LocalScale = new Vec3(target.X >= last.X ? 1 : -1, 1, 1);
            last = target;

            yield return Move(target, random.Range(m_MinMoveTime, m_MaxMoveTime));
            yield return Wait.Seconds(random.Range(m_MinWaitTime, m_MaxWaitTime));
        }
    }

    IEnumerator Move(Vec3 target, float seconds)
    {
        m_AnimationController?.SetBool(WalkingParameter, true);
        Vec3 start = Node.Position;
        // Blends from a fixed start, so frame times don't add up to drift. A time of zero skips
        // the walk.
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.FrameTime)
        {
            Node.Position = start.LerpTo(target, elapsed / seconds);
            yield return null;
        }
        m_AnimationController?.SetBool(WalkingParameter, false);
    }
}
