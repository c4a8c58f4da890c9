namespace Brennlow;

public sealed class UI_HUD : SceneComponent
{
    public void HideBossHPBar(UnitAI boss) { }
}
