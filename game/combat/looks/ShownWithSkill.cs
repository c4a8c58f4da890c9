namespace Brennlow;

/// <summary>Shows the visual on its object only once an upgrade is learned, for those that have no spell of their own.</summary>
[Shorthand(nameof(skillName))]
public sealed class ShownWithSkill : SceneComponent
{
    public string skillName = "";

    int? shownInBuild;

    protected override void OnSwitchedOn()
    {
        if (shownInBuild == SO_Base.CurrentBuild)
            return;
        shownInBuild = SO_Base.CurrentBuild;
        Get<Visual>()?.Enabled = SkillNames.Learned(skillName) is not null;
    }
}
