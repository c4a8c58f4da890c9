using System.Globalization;

namespace Brennlow;

/// <summary>The root of a floor's screens, through which its director and its units reach them.</summary>
public sealed class GameUI : MainUI
{
    const float WeakBelow = 0.5f;
    const float StrongFrom = 1;

    public UI_HUD? ui_HUD;
    public UI_Character? ui_Character;
    public UI_Shop? ui_Shop;

    /// <summary>Greets the hero. The authored text of its first label is a format for the floor's number.</summary>
    public View? floorView;

    /// <summary>Sees the hero off.</summary>
    public View? clearView;

    public PlayUIEffect? successEffect;
    public DamageTextPopup? textManager;

    GameMgr? gm;

    public override void Init()
    {
        UiRect canvas = ViewSystem.MasterCanvas.Rect;
        Camera? camera = GetBelow<Camera>();
        ui_HUD?.Init(canvas, camera);
        ui_Character?.Init(canvas, camera);
        ui_Shop?.Init(canvas, camera);
    }

    public void OnLevelup() => ui_HUD?.OnLevelUp();

    public void OnPickupItem() => ui_HUD?.OnPickupItem();

    public void OnPlayerDie() => ViewSystem.SendEvent("PlayerDie");

    public void OnPlayerRevive()
    {
        ui_HUD?.OnRevive();
        ViewSystem.SendEvent("PlayerRevive");
    }

    public void OnGotoDungeon(bool success)
    {
        ui_HUD?.Hide(instantAction: false);
        ui_Character?.Hide(instantAction: true);
        if (success)
            successEffect?.OnPlayEffects();
        clearView?.GetBelow<UiText>()?.Text = Localizer.Translate(success ? "Success" : "Fail");
    }

    /// <param name="damage_modifier">What the target's armour made of the damage.</param>
    public void OnDamaged(float damage, SpatialNode target, float damage_modifier, bool is_critical)
    {
        string style =
            is_critical ? "critical"
            : damage_modifier < WeakBelow ? "weak"
            : damage_modifier >= StrongFrom ? "strong"
            : "default";
        textManager?.Show(damage.ToString("G7", CultureInfo.InvariantCulture), target, style);

        // A drain is shown as critical too, but meets no armor.
        if (is_critical && damage_modifier > 0)
            AudioPlayer.Play("Monster_Critical", target.Position);
    }

    public void OnChangeStatus(string status, SpatialNode target) =>
        textManager?.Show(Localizer.HasTerm(status) ? Localizer.Translate(status) : status, target, "status");

    protected override void OnCreated()
    {
        base.OnCreated();
        gm = GameMgr.Instance;
        floorView?.ShowStarted += SetFloor;
        if (floorView?.Get<PlayUIEffect>() is { } effect)
            floorView.ShowFinished += effect.OnPlayEffects;
    }

    void SetFloor()
    {
        if (gm is null)
            Log.Error("gm is null");
        else if (floorView?.GetBelow<UiText>() is { } label)
            label.Text = string.Format(label.Text, gm.floor);
    }
}
