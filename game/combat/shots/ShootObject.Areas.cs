namespace Orvel;

// Point, Explode and Dot shots, which act where they are put.
public partial class ShootObject
{
    const float BlastSparkHeight = 0.5f;

    public float dotDuration;

    /// <summary>The number of ticks; the first falls at once.</summary>
    public float dotNum;
    public string dotSound = "";

    /// <summary>Whether it ticks on the aimed unit instead of on the ground.</summary>
    public bool attachToTarget;

    float dotDelay => dotDuration / dotNum;

    IEnumerator PointRoutine(AimInfo? aim)
    {
        yield return null;

        aim ??= Physics.Raycast(Ahead, srcRange, mask, out CastHit hit) ? new(hit) : new(Ahead.At(srcRange));
        Node.Position = aim.hitPoint;
        OnOverlapBegin(aim.collider.IfExists());
    }

    void Explode()
    {
        using var shapes = Physics.OverlapSphere(Node.Position, hitRadius, mask);
        foreach (HitShape shape in shapes)
        {
            if (!shape.TryGet(out Unit? unit))
                continue;
            Deliver(unit, attInstance?.Clone());
            HitEffect(shape.Node.Position + Vec3.Up * BlastSparkHeight);
            KnockBack(shape);
        }

        state = _State.Hit;
        ProjectileHitDelay();
    }

    IEnumerator DotRoutine(AimInfo? aim)
    {
        SpatialNode? host = attachToTarget ? aim?.targetT.IfExists() : null;
        if (host is null)
            Utils.PutOnGround(Node);
        else
        {
            Utils.SetParent(host, Node);

            // Should the host be switched off, this routine ends with it.
            const float Margin = 1;
            ObjectPoolManager.Unspawn(Owner, dotDuration + dotNum * Clock.LongestFrame + Margin);
        }

        for (int tick = 0; tick < dotNum; tick++)
        {
            if (dotSound is not "")
                AudioPlayer.Play(dotSound, Node);
            if (host is null)
                TickArea();
            else
                OnOverlapBegin(aim?.collider.IfExists());
            yield return Wait.Seconds(dotDelay);
        }
        ProjectileHitDelay();
    }

    void TickArea()
    {
        using var shapes = Physics.OverlapSphere(Node.Position, hitRadius, mask);
        foreach (HitShape shape in shapes)
        {
            if (IsMonster(shape) || shape.Owner.Layer == Vashk.GetLayerPlayer())
                OnOverlapBegin(shape);
        }
    }
}
