namespace Orvel;

public sealed partial class UnitPlayer
{
    /// <summary>Seconds after a shot for which walking does not turn the body.</summary>
    const float HoldAimSeconds = 2;

    /// <summary>How far the shots of a fan are scattered along the line of fire.</summary>
    const float SpreadDepth = 1.5f;
    const float RecoilBalanceStep = 0.25f;

    /// <summary>By the code of <see cref="CanFire"/>.</summary>
    static readonly string[] Refusals = ["", "attack disabled", "weapon's on cooldown", "weapon's out of mp"];

    bool disableFire;

    /// <summary>The chance that the next recoil goes left; each recoil makes the other side likelier.</summary>
    float recoilSignTH = 0.5f;

    public void DisableFire() => disableFire = true;

    public void EnableFire() => disableFire = false;

    public override float GetRange() => Wielded?.GetRange() ?? 0;

    public float GetRecoil() => Wielded?.GetRecoilMagnitude() ?? 0;

    public bool ContinousFire() => GameControl.EnableContinousFire() && Wielded is { continousFire: true };

    public void CeaseWeapon() => Wielded?.Cease();

    /// <summary>0 when a shot is allowed; else 1 for disabled, 2 for cooling down and 3 for no energy.</summary>
    public int CanFire() =>
        disableFire || Wielded is not { } weapon ? 1
        : weapon.OnCoolDown() ? 2
        : energy < 0 ? 3
        : 0;

    public void Fire()
    {
        if (CantMove() || !Owner.IsLive)
            return;
        if (CanFire() is not 0 and var refusal)
        {
            Vashk.FireFail(Refusals[refusal]);
            return;
        }

        Weapon weapon = GetCurrentWeapon();
        if (weapon.CurChargeStep == Weapon.ChargeStep.CoolDown)
            return;
        if (weapon.CurChargeStep == Weapon.ChargeStep.Charged)
            FireCharge(weapon);
        else
            FireWeapon(weapon);
        fireDirectionDelay = HoldAimSeconds;
    }

    /// <summary>Selects the active skill of that name and launches it; says whether it was ready.</summary>
    public bool FireAbility(string skill_name)
    {
        if (CantMove() || AbilityManager.Select(skill_name)?.IsReady() is not "")
            return false;
        AbilityManager.LaunchAbility();
        uAnimation?.Cast();
        return true;
    }

    public void FireAbilityAlt()
    {
        if (!CantMove() && GameControl.EnableAbility())
            AbilityManager.LaunchAbility();
    }

    void FireWeapon(Weapon weapon)
    {
        StartRoutine(ShootRoutine(weaponID));
        weapon.Fire();
        UseEnergy(weapon.GetNeedMP());
    }

    void FireCharge(Weapon weapon)
    {
        weapon.FireCharge();
        UseEnergy(weapon.GetChargeNeedMP());
        if (weapon.weaponName == SkillNames.FireBall)
            FireWeapon(weapon);
    }

    IEnumerator ShootRoutine(int slot)
    {
        uAnimation?.AttackRange();
        List<HitShape> volley = [];
        for (int i = 0; slot < weaponList.Count && i < weaponList[slot].shootPointList.Count; i++)
        {
            Weapon weapon = weaponList[slot];
            ShootFrom(weapon.shootPointList[i], weapon, volley);
            Vashk.CameraShake(weapon.recoilCamShake);
            if (weapon.shootPointDelay > 0)
                yield return Wait.Seconds(weapon.shootPointDelay);
        }
    }

    void ShootFrom(SpatialNode point, Weapon weapon, List<HitShape> volley)
    {
        float yaw = Node.Rotation.Yaw + DrawRecoil();
        if (weapon.spread < 2)
        {
            Launch(point.Position, yaw);
            return;
        }

        for (int i = 0; i < weapon.spread; i++)
        {
            Vec3 position = point.ToWorld(Vec3.Forward * Rng.Game.Range(-SpreadDepth, SpreadDepth));
            Launch(position, yaw + weapon.spreadAngle * ((float)i / (weapon.spread - 1) - 0.5f));
        }

        void Launch(Vec3 position, float heading) =>
            SpawnShot(weapon.shootObject, position, Quat.FromYaw(heading), volley)
                ?.Shoot(Owner.Layer, GetRange(), point);
    }

    float DrawRecoil()
    {
        int sign = Rng.Game.Chance(recoilSignTH) ? -1 : 1;
        recoilSignTH = Maths.Clamp01(recoilSignTH + sign * RecoilBalanceStep);
        return sign * Rng.Game.Range(0.1f, 1) * GetRecoil();
    }
}
