/*
 * Copies a value from a skill row into the perk fields that the row's name selects, then returns
 * the same perk so that calls can be chained. Fields outside the matched case keep what they held.
 */
namespace Brennlow;

/// <summary>Gives a perk the numbers of the passive skill of its name.</summary>
static class PassiveSkills
{
    public static Perk SetUp(Perk perk, SDataPlayerSkill row)
    {
        switch (row.Name)
        {
            case "SiegeMage":
                perk.weapDmg = row.AddDamage;
                break;
            case "FastCaster":
                perk.weapCooldown = row.DecCD;
                break;
            case "LifeUp":
                perk.hitPointCap = row.MaxHP;
                break;
            case "Rush":
                perk.moveSpeedMul = row.AddSpeed;
                break;
            case "BattleMage":
                // One number fills both fields, so changing DecMP moves the two together.
                perk.weapDecMP = perk.abCostMul = row.DecMP;
                break;
            case "ChannelMana":
                perk.energyRegen = row.RegenMP;
                break;
            case "ManaUp":
                perk.energyCap = row.MaxMP;
                break;
            case "Telekinesis":
                perk.pickupDistance = row.Radius;
                break;
            case "CriticalUp":
                perk.weapCrit = row.AddCriticalRate;
                break;
            case "MentalFocus":
                (perk.appliedToAllAbility, perk.abCooldown) = (true, row.DecActiveCD);
                break;
        }
        // A name without a case gets its perk back unchanged.
        return perk;
    }
}
