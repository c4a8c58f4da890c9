namespace Brennlow;

public sealed class GameUI : MainUI
{
    public UI_HUD? ui_HUD;

    public void OnDamaged(float damage, SpatialNode target, float damage_modifier, bool is_critical) { }

    public void OnChangeStatus(string status, SpatialNode target) { }
}
