/*
 * Scene component that UI_Character refers to, with no state of its own.
 */
namespace Brennlow;

public sealed class Panel_Skill : SceneComponent
{
    public void UpdateSkillPoints() { }
}
