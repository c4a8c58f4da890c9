/*
 * Runs the charged shot as a chain of scheduled steps. LearnCharge stores the skill's numbers and
 * calls StartCharge, which schedules Charging, which in turn schedules Charged; only then does
 * FireCharge shoot. A normal shot starts the chain over, and StopCharging breaks it at any point.
 * At most one step is pending and one visual is held at a time.
 */
namespace Orvel;

// A weapon left alone gathers a charged shot.
public sealed partial class Weapon
{
    /// <summary>Seconds from the last shot to the start of the charge.</summary>
    const float chargeDelay = 0.5f;

    public enum ChargeStep
    {
        None,
        Charging,
        Charged,
        CoolDown,
    }

    public ObjectTemplate? chargingEffect;
    public ObjectTemplate? chargedEffect;

    ObjectTemplate? chargeShootEffect;
    WorldObject? chargeVisual;
    float chargeTime;
    float chargeNeedMP;

    public ChargeStep CurChargeStep { get; private set; }

    /// <summary>
    /// Indexing is valid once OnCreated has run, since it adds the weapon's own node to an empty
    /// list.
    /// </summary>
    SpatialNode Muzzle => shootPointList[0];

    public float GetChargeNeedMP() => Discounted(chargeNeedMP);

    public void FireCharge()
    {
        if (CurChargeStep != ChargeStep.Charged)
            return;

        Vec3 position = GetAbove<Unit>()?.KeepOnOwnSide(Muzzle.Position) ?? Muzzle.Position;
        Pooling
            .Show(chargeShootEffect, position, Quat.FromYaw(Muzzle.Rotation.Yaw))
            ?.Get<ShootObject>()
            ?.Shoot(Vashk.GetLayerPlayer(), 0, Muzzle);

        if (chargeTime > 0)
        {
            StartCharge();
            // Set after StartCharge, whose call to StopCharging puts the step back to None.
            CurChargeStep = ChargeStep.CoolDown;
        }
    }

    public void StopCharging()
    {
        if (chargeVisual.Exists())
            ObjectPoolManager.Unspawn(chargeVisual);
        chargeVisual = null;
        CancelScheduled(nameof(Charging));
        CancelScheduled(nameof(Charged));
        CurChargeStep = ChargeStep.None;
    }

    void LearnCharge(SDataPlayerSkill? row)
    {
        if (row is null)
            return;
        (chargeTime, chargeShootEffect, chargeNeedMP) = (
            row.CoolDown,
            row.GetShootObjectTemplate(),
            row.Need_MP
        );
        StartCharge();
    }

    void StartCharge()
    {
        StopCharging();
        // With no GameMgr the comparison is false. The wait is 0.5 + 4 = 4.5 seconds while the
        // floor opens, and 0.5 otherwise.
        bool opening = GameMgr.Instance?.CurProcess is GameProcess.None or GameProcess.Init;
        Schedule(Charging, chargeDelay + (opening ? Define.startGameDelay : 0));
    }

    void Charging()
    {
        Enter(ChargeStep.Charging, chargingEffect);
        // Must follow Enter, which cancels scheduled steps through StopCharging and would drop
        // this one too.
        Schedule(Charged, chargeTime);
    }

    void Charged() => Enter(ChargeStep.Charged, chargedEffect);

    void Enter(ChargeStep step, ObjectTemplate? visual)
    {
        StopCharging();
        chargeVisual = Pooling.Show(visual, Muzzle.Position);
        if (chargeVisual is not null)
            Utils.SetParent(Muzzle, chargeVisual.Node);
        CurChargeStep = step;
    }
}
