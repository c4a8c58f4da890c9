/*
 * Takes calls for a boss's intro and health bar, and returns nothing.
 */
namespace Brennlow;

public sealed class UI_HUD : SceneComponent
{
    public void ShowBossIntro(string text) { }

    public void ShowBossHPBar(UnitAI boss) { }

    public void HideBossHPBar(UnitAI boss) { }
}
