namespace Brennlow;

/// <summary>A skill at a level, as a floor's scene can note it.</summary>
public sealed class PlayerSkill
{
    public string skillName = "";
    public int level;
}
