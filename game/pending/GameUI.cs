/*
 * Passes the hero's death and revival on to the view system as named events, and resumes the
 * GameMgr, if there is one, on Init.
 */
namespace Brennlow;

public sealed class GameUI : MainUI
{
    public UI_HUD? ui_HUD;

    public UI_Character? ui_Character;

    public void OnLevelup() { }

    public void OnPickupItem() { }

    public void OnPlayerDie() => ViewSystem.SendEvent("PlayerDie");

    public void OnPlayerRevive() => ViewSystem.SendEvent("PlayerRevive");

    public void OnGotoDungeon(bool success) { }

    public override void Init() => GameMgr.Instance?.Resume();

    public void OnDamaged(float damage, SpatialNode target, float damage_modifier, bool is_critical) { }

    public void OnChangeStatus(string status, SpatialNode target) { }
}
