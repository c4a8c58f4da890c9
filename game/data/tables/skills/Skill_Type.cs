namespace Brennlow;

/// <summary>A main skill is a weapon, a sub skill its upgrade, and an active skill an ability.</summary>
public enum Skill_Type
{
    Main,
    Sub,
    Passive,
    Active,
    Reward,
}
