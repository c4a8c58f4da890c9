/*
 * Ties the HUD's parts to the life of the screen. OnCreated prepares the parts, and OnFirstFrame
 * finds the weapon's images and sets up the map. When the entry animation starts, the shown values
 * are brought up to date; when it ends, input and gm are released, and the start of the exit stops
 * both again. In between, RefreshRoutine renews the gauges at intervals, while OnFrame moves the
 * shield bar.
 */
namespace Brennlow;

/// <summary>The screen through which a floor is played. The floor runs only while this is fully shown.</summary>
public sealed partial class UI_HUD : UI_Game
{
    const int TutorialFloor = 1;

    /// <summary>Its authored text is a format for the floor's number.</summary>
    public UiText? floor;

    /// <summary>Holds the picture of the buff bought for this floor.</summary>
    public View? buffView;

    public override void Init(UiRect? canvas_rect, Camera? ui_camera)
    {
        base.Init(canvas_rect, ui_camera);
        SetWeaponIcon();
        UpdateLevelText();
    }

    public void OnLevelUp()
    {
        if (levelView is { IsRunning: true })
        {
            // Hidden at once first, so that Show starts from the hidden state again.
            levelView.Hide(instant: true);
            levelView.Show();
        }
        UpdateLevelText();
        SetCharacterNew();
    }

    public void OnPickupItem() => SetCharacterNew();

    /// <summary>
    /// Each shade starts again from what is left of its ability's cooldown, so one that is ready
    /// shows none.
    /// </summary>
    public void OnRevive() => skillSelector.ResetCoolTime();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be found before the first frame, where PrepareMinimap returns at once without it.
        minimap = World.Find<MapRadar>();
        buffView?.Hide(instant: true);
        PrepareGauges();
        PrepareBossBars();
        PrepareButtons();
        PrepareGoals();
        // Called by hand once, since the event tells only of later changes.
        OnChangeInput(GameCore.ControlType);
    }

    protected override void OnFirstFrame()
    {
        weaponIcon = switchButton?.Owner.Image("Icon");
        weaponBackground = switchButton?.Owner.Image("Background");
        PrepareMinimap();
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        // The event belongs to GameCore and would go on calling a HUD that is switched off, so
        // OnSwitchedOff takes the handler away.
        GameCore.OnChangeInput += OnChangeInput;
        StartRoutine(RefreshRoutine());
    }

    protected override void OnSwitchedOff() => GameCore.OnChangeInput -= OnChangeInput;

    protected override void OnInAnimationStart()
    {
        // The result replaces the format: "Floor {0}" becomes "Floor 3", and later entries find no
        // placeholder to fill.
        if (gm is not null)
            floor?.Text = string.Format(floor.Text, gm.floor);

        // The menu or the shop may have changed skills and items meanwhile.
        player.IfExists()?.UpdatePlayerStat();
        // Follows UpdatePlayerStat, so that the bars jump straight to shares of the new full
        // values.
        UpdateUI(force: true);
        ShowBuff();
        SetCharacterNew();
        SetNewShowSkill();
    }

    protected override void OnInAnimationsEnd()
    {
        base.OnInAnimationsEnd();
        inputPlayer.Enabled = true;
        gm?.Resume();
        // Comes before the ring is shown, as its first call sets the places and the delays of the
        // buttons.
        skillSelector.Reset();
        left_Joystick?.Reset();
        right_Joystick?.Reset();
        if (SaveMgr.LoadSkillSelector())
            ShowSkillSelector();
        if (GameCore.IsInitialized)
            Welcome();
        // A press made during the animation must not start the weapon when play begins.
        fire = false;
    }

    protected override void OnOutAnimationsStart()
    {
        base.OnOutAnimationsStart();
        inputPlayer.Enabled = false;
        gm?.Pause();
        fire = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        PlaceShieldBar();
    }

    /// <summary>The gift's turn comes when the HUD is back from the tutorial.</summary>
    void Welcome()
    {
        // The gift is asked for only when no tutorial is due, so one entry never opens both.
        if (gm?.floor == TutorialFloor && !SaveMgr.LoadTutorial())
            ViewSystem.SendEvent("ShowTutorial");
        else if (SaveMgr.ReceiveGift())
            ViewSystem.SendEvent("ShowGift");
    }

    void ShowBuff()
    {
        if (buffView is null)
            return;
        if (Player.Instance.InventoryMgr.Buff is not { } buff)
        {
            buffView.Hide(instant: true);
            return;
        }

        // The icon is set only on the way from hidden to shown; a view that is already up keeps
        // its own.
        if (!buffView.IsVisible && buffView.GetBelow<UiImage>() is { } image)
            buff.SetIconMaterial(image);
        buffView.Show(instant: true);
        buffView.StartLoop();
    }
}
