namespace Brennlow;

/// <summary>The four weapons, and the way from any skill's name to the hero's row of it.</summary>
public static class SkillNames
{
    public const string FireBall = "FireBall";
    public const string FrostJet = "FrostJet";
    public const string EarthShot = "EarthShot";
    public const string LightningBeam = "LightningBeam";

    /// <summary>The row at the hero's level in the skill, items included; none for a skill the hero lacks.</summary>
    public static SDataPlayerSkill? Learned(string name) =>
        name is "" ? null : Player.Instance.GetSkillByName(name, true);
}
