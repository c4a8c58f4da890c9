namespace Brennlow;

/// <summary>The frost jet with shards of ice in it.</summary>
public sealed class SO_Debris : SO_FrostJet
{
    protected override void ReadSkills()
    {
        skillName = SkillNames.FrostJet;
        base.ReadSkills();
        if (SkillNames.Learned("FJ_Debris") is { } debris)
            aStats.AddDamageOf(debris);
    }
}
