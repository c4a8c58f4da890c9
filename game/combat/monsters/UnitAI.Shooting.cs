/*
 * Fires a monster's ranged attacks. Shoot and ShootTarget both start ShootRoutine, which checks
 * the range, restarts the cooldown and sends a shot from one shoot point or from each in turn
 * through ShootFrom. PrepareAttack has to run first, as it sets the first delay and the range and
 * provides a shoot point if there is none.
 */
namespace Orvel;

public sealed partial class UnitAI
{
    public const int EveryShootPoint = -1;
    const float RangePerBrakeRange = 1.5f;

    /// <summary>Its shots pitch towards the middle of the target.</summary>
    public bool alwaysShootTowardsTarget;
    public bool randFirstAttackDelay = true;
    public float firstAttackDelay;

    /// <summary>
    /// Where shots go once the target is gone.
    /// </summary>
    Vec3 targetLastPos;

    public override void SetAttack(
        SpatialNode[] shootPoints,
        ObjectTemplate shot,
        float attackRange,
        bool shootTowardsTarget,
        AttackStats stats
    )
    {
        shootPointList.Clear();
        shootPointList.AddRange(shootPoints);
        alwaysShootTowardsTarget = shootTowardsTarget;
        base.SetAttack(shootPoints, shot, attackRange, shootTowardsTarget, stats);
    }

    /// <summary>
    /// Asks neither the cooldown nor enableRangeAttack, unlike ShootTarget, and a distance of 0
    /// stands for a target within range.
    /// </summary>
    public override void Shoot(int point_index) => StartRoutine(ShootRoutine(point_index, targetDistance: 0));

    public void ShootTarget(int pointIndex, float targetDistance)
    {
        if (enableRangeAttack && currentCD <= 0)
            StartRoutine(ShootRoutine(pointIndex, targetDistance));
    }

    void PrepareAttack()
    {
        currentCD = randFirstAttackDelay ? Rng.Game.Range(0, firstAttackDelay) : firstAttackDelay;
        // Reaches half as far again as the brake range: 4 gives 6.
        range = brakeRange * RangePerBrakeRange;
        if (!enableRangeAttack)
            return;

        if (shootPointList.Count == 0)
            shootPointList.Add(Node);
        if (shootObject is null)
        {
            Log.Warning("shoot object unassigned for range attack unit, attack disabled");
            enableRangeAttack = false;
        }
    }

    IEnumerator ShootRoutine(int pointIndex, float targetDistance)
    {
        if (targetDistance > GetRange())
            yield break;
        // Counts from the start of the volley, so the delays between shoot points use up part of
        // it.
        currentCD = cooldown;

        // Shared by the shots of this one call.
        List<HitShape> volley = [];
        // EveryShootPoint (-1) starts at 0 and runs through the list. An index of 2 fires that
        // point alone, and one past the end fires nothing.
        for (int i = Math.Max(pointIndex, 0); i < shootPointList.Count; i++)
        {
            ShootFrom(shootPointList[i], volley);
            if (pointIndex >= 0)
                break;
            if (shootPointDelay > 0)
                yield return Wait.Seconds(shootPointDelay);
        }
    }

    void ShootFrom(SpatialNode point, List<HitShape> volley)
    {
        // Read anew for each shot, so a delayed volley follows a target that moves or disappears.
        Quat rotation = point.Rotation;
        Unit? mark = target.IfExists();
        if (mark is not null)
        {
            targetLastPos = mark.Node.Position;
            // Only the pitch comes from the target; the yaw stays that of the body, so a monster
            // facing away doesn't shoot sideways.
            if (alwaysShootTowardsTarget)
                rotation = Quat.FromAngles(
                    Quat.LookAlong(mark.GetCenter() - point.Position).Angles.X,
                    Node.Rotation.Yaw,
                    0
                );
        }

        // A clone, so that changes made for the active effects don't pile up in attackStats from
        // shot to shot.
        AttackStats stats = ModifyAttackStatsToExistingEffect(attackStats?.Clone() ?? new AttackStats());
        ShootObject.AimInfo aim = mark is null ? new(targetLastPos) : new(mark);
        SpawnShot(shootObject, point.Position, rotation, volley)
            ?.Shoot(Owner.Layer, GetRange(), point, new AttackInstance(this, stats), aim);
    }
}
