/*
 * Configures an ability from a skill row in two passes. The switch on the row's name decides
 * whether the spell becomes the launch or the shoot object, and which effect the attack carries.
 * Cost, cooldown, damage, radius and push are then set the same way whatever the name, and Init
 * runs before the remaining cooldown is put back.
 */
namespace Brennlow;

/// <summary>Gives an ability the numbers of the active skill of its name.</summary>
static class ActiveSkills
{
    public static void SetUp(Ability ability, SDataPlayerSkill row)
    {
        ObjectTemplate? spell = row.GetShootObjectTemplate();
        // A guard runs Carry, so a missing effect logs an error and skips its case, while the
        // shared numbers below still apply.
        switch (row.Name)
        {
            case "RingofFire":
                (ability.launchObj, ability.autoDestroyLaunchObj) = (spell, true);
                break;
            case "MagicShield" when Carry(ability, "Shield") is { } shield:
                (shield.duration, shield.launchObj, shield.autoDestroyLaunchObj) = (1, spell, false);
                shield.SetShield(row.Shield);
                break;
            case "FlashFreeze" when Carry(ability, "Freeze") is { } freeze:
                (freeze.speedMul, freeze.duration) = (0, row.Freeze);
                (ability.launchObj, ability.autoDestroyLaunchObj) = (spell, true);
                break;
            case "MagicCircle":
                (ability.shootObject, ability.launchObj, ability.range) = (spell, null, 0);
                break;
            case "Blackhole":
                (ability.shootObject, ability.launchObj, ability.range) = (spell, null, row.Range);
                break;
        }

        (ability.cost, ability.cooldown) = (row.Need_MP, row.CoolDown);
        AttackStats stats = ability.aStats.SetDamageTo(row);
        stats.aoeRadius = stats.explosionRadius = row.Radius;
        (stats.diminishingAOE, stats.explosionForce) = (false, row.Push);

        // The hero is rebuilt whenever a menu closes, which must not be a way round the cooldown.
        float cooldownLeft = MathF.Max(ability.currentCD, 0);
        // Must stay between reading currentCD and writing it back, so that nothing Init does to
        // the cooldown lasts.
        ability.Init();
        ability.currentCD = cooldownLeft;
    }

    static Effect? Carry(Ability ability, string effectName)
    {
        Effect? effect = Effect_DB.CloneItem(effectName);
        if (effect is null)
            Log.Error("cant find effect " + effectName);
        else
            ability.aStats.Carry(effect);
        return effect;
    }
}
