/*
 * Turns the damage figures of a skill row into attack stats, either added to what is there or in
 * place of it.
 */
namespace Brennlow;

static class SkillDamage
{
    /// <summary>Adds a row's damage to an attack, each element split into whole shares.</summary>
    public static AttackStats AddDamageOf(this AttackStats stats, SDataPlayerSkill row, int shares = 1)
    {
        // The order must match the element indices of damageMin and damageMax.
        ReadOnlySpan<int> damage =
        [
            row.EarthDamage,
            row.FireDamage,
            row.FrostDamage,
            row.LightningDamage,
            row.PhysicalDamage,
        ];
        for (int i = 0; i < damage.Length; i++)
        {
            // Integer division drops the rest: 10 in 3 shares gives 3 each. A count of 0 is
            // treated as 1.
            int share = damage[i] / Math.Max(shares, 1);
            stats.damageMin[i] += share;
            stats.damageMax[i] += share;
        }
        return stats;
    }

    public static AttackStats SetDamageTo(this AttackStats stats, SDataPlayerSkill row) =>
        stats.Scale(damage: 0).AddDamageOf(row);
}
