namespace Playtest;

/// <summary>The automatic player's right hand: which weapon, when to fire, and when an active skill is worth it.</summary>
public sealed class Fighter(Hands hands, Build build, Senses senses, RandomSource whim)
{
    const float AimErrorDegrees = 6;

    /// <summary>The main weapon has its upgrades, which its own row does not show.</summary>
    const float MainWeaponBonus = 1.6f;

    /// <summary>Out of energy, it holds its fire until it has this share back.</summary>
    const float RestedShare = 0.25f;

    /// <summary>The share of its energy that it keeps for the weapon.</summary>
    const float ReserveShare = 0.2f;

    const int Crowd = 3;
    const float HurtShare = 0.8f;

    /// <summary>In the order of the ring.</summary>
    static readonly string[] Actives =
    [
        "RingofFire",
        "MagicShield",
        "FlashFreeze",
        "MagicCircle",
        "Blackhole",
    ];

    bool winded;

    public void Attack(UnitPlayer hero, Unit target)
    {
        if (hero.Wielded is not { } weapon)
            return;

        winded = hero.energy < (winded ? RestedShare * hero.GetFullEnergy() : 2 * weapon.GetNeedMP());
        Vec3 offset = target.Node.Position - hero.Node.Position;
        Quat error = Quat.FromYaw(whim.Range(-AimErrorDegrees, AimErrorDegrees));
        hands.Aim(winded || offset.Length() > weapon.GetRange() + 1 ? Vec2.Zero : (error * offset).XZ);

        if (hero.weaponList.MaxBy(each => Punch(each, target)) != weapon)
            hands.NextWeapon();
        else if (Array.FindIndex(Actives, skill => IsWorthCasting(skill, hero)) is >= 0 and var slot)
            hands.Cast(slot);
    }

    /// <summary>Damage a second, through the target's armour.</summary>
    float Punch(Weapon weapon, Unit target)
    {
        if (SkillNames.Learned(weapon.weaponName) is not { } row)
            return 0;
        float damage =
            Through(Element_Type.Earth, row.EarthDamage)
            + Through(Element_Type.Fire, row.FireDamage)
            + Through(Element_Type.Frost, row.FrostDamage)
            + Through(Element_Type.Lightning, row.LightningDamage);
        return damage / row.CoolDown * (row.Name == build.Weapon ? MainWeaponBonus : 1);

        float Through(Element_Type element, int amount) =>
            amount * DamageTable.GetModifier(target.armorType, (int)element);
    }

    bool IsWorthCasting(string skill, UnitPlayer hero)
    {
        if (
            SkillNames.Learned(skill) is not { } row
            || AbilityManager.GetAbilityList().Named(skill) is not { currentCD: <= 0 }
            || hero.energy - row.Need_MP < ReserveShare * hero.GetFullEnergy()
        )
            return false;
        if (skill == "MagicShield")
            return hero.GetShieldEffect() is null && hero.hitPoint < HurtShare * hero.GetFullHitPoint();

        Vec3 middle = hero.Node.Position + hero.Node.Forward * row.Range;
        return senses.Monsters.Count(monster => Vec3.Distance(monster.Node.Position, middle) < row.Radius)
            >= Crowd;
    }
}
