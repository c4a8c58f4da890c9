/*
 * Holds an optional reference to the skill panel, so readers must allow for null.
 */
namespace Brennlow;

public sealed class UI_Character : SceneComponent
{
    public Panel_Skill? panel_Skill;
}
