/*
 * Fires further shots from where a shot has hit, evenly around it or at random monsters in range.
 * SplitLoop splits at once and then once a second until splitRepeat is reached; both modes launch
 * through FireSplitSO, which passes on a clone of the attack.
 */
namespace Orvel;

public partial class ShootObject
{
    const float SecondsBetweenSplits = 1;

    /// <summary>Lets a split shot leave whatever its parent has hit.</summary>
    const float SplitHeadStart = 0.1f;

    public bool splitUponHit;
    public ObjectTemplate? splitEffect;
    public int splitCount = 8;
    public int splitRange = 15;
    public int splitRepeat = 1;
    public _SplitMode splitMode;

    /// <summary>Whether the split shots split again, into half as many.</summary>
    public bool splitRecursively;

    protected virtual void SplitAOE()
    {
        // A count of 8 gives yaws of 0, 45, 90 and so on to 315; a count of 0 never reaches the
        // division.
        for (int i = 0; i < splitCount; i++)
            FireSplitSO(Quat.FromYaw(360f / splitCount * i));
    }

    protected void FireSplitSO(Quat rotation)
    {
        if (Pooling.Show(splitEffect, Node.Position, rotation)?.Get<ShootObject>() is not { } shot)
            return;
        shot.DisableCollider(SplitHeadStart);
        shot.srcRange = splitRange;
        // Halving brings a recursive chain to an end: 8, 4, 2, 1, 0.
        shot.splitCount = splitRecursively ? splitCount / 2 : 0;
        shot.Shoot(srcLayer, splitRange, Node, attInstance?.Clone());
    }

    IEnumerator SplitLoop(HitShape? col)
    {
        Split(col);
        // The shot has to outlive its own routine: with 3 repeats it lingers 3 seconds, and the
        // last split comes after 2.
        if (splitRepeat >= 2)
            projectileDestroyDelay = SecondsBetweenSplits * splitRepeat;

        for (int i = 1; i < splitRepeat; i++)
        {
            yield return Wait.Seconds(SecondsBetweenSplits);
            Split(col);
        }
    }

    void Split(HitShape? col)
    {
        if (type != _SOType.Simple || splitEffect is null)
            return;
        if (splitMode == _SplitMode.AOE)
            SplitAOE();
        else
            SplitAim(col);
    }

    void SplitAim(HitShape? col)
    {
        using var candidates = Physics.OverlapSphere(Node.Position, splitRange, CombatLayers.Monsters);
        if (candidates.Count == 0)
            Log.Info("no target in range");
        if (col is not null)
            candidates.Remove(col);

        for (int picked = 0; picked < candidates.Count && picked < splitCount; picked++)
        {
            HitShape mark = Rng.Game.Pick(candidates);
            candidates.Remove(mark);
            FireSplitSO(Quat.LookAlong(mark.Node.Position - Node.Position));
        }
    }
}
