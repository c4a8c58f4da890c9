namespace Brennlow;

/// <summary>Scales looks that are drawn for a radius of 1 to the radius of a skill, which grows with its level.</summary>
[Shorthand(nameof(skillName))]
public sealed class SizedBySkill : SceneComponent
{
    public string skillName = "";

    int? sizedInBuild;

    protected override void OnSwitchedOn()
    {
        if (sizedInBuild == SO_Base.CurrentBuild)
            return;
        sizedInBuild = SO_Base.CurrentBuild;
        if (SkillNames.Learned(skillName) is { } row)
            Node.LocalScale = new Vec3(row.Radius);
    }
}
