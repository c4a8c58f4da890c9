namespace Orvel_UI;

/// <summary>Two sticks and some buttons that steer the hero and open the overlay's menus.</summary>
public sealed class VashkTouchInput : OverlayPanel
{
    static VashkTouchInput? instance;

    public VashkJoystick? joystickMove;

    /// <summary>It fires too. Its parent is the whole stick.</summary>
    public VashkJoystick? joystickAim;

    /// <summary>Stands in for the aim stick of a hero who cannot aim.</summary>
    public WorldObject? fireButton;

    public WorldObject? weaponAbilityTabButton;
    public WorldObject? levelPerkButton;

    bool firing;

    static UnitPlayer? player => GameControl.GetPlayer();

    public static void Show() => instance.IfExists()?._Show();

    public static void Hide() => instance.IfExists()?._Hide();

    public void _Show() => FadeIn();

    public void _Hide() => FadeOut();

    public void OnFireButton()
    {
        player?.Fire();
        firing = true;
    }

    public void OnAbilityButton() { }

    public void OnAbilityButtonAlt() => player?.FireAbilityAlt();

    public void OnPrevWeapon() => player?.ScrollWeapon(-1);

    public void OnNextWeapon() => player?.ScrollWeapon(1);

    public void OnWeaponAbilityTab()
    {
        if (UIWeaponAbilityTab.IsOn())
            UIWeaponAbilityTab.TurnTabOff();
        else
            UIWeaponAbilityTab.TurnTabOn();
    }

    public void OnLevelPerkButton() => UIMainControl.ToggleLevelPerkMenu();

    public void OnMenuButton() => UIMainControl.TogglePause();

    protected override void OnCreated()
    {
        instance = this;
        canvasGroup.Rect.Position = Vec2.Zero;
    }

    protected override void OnFirstFrame()
    {
        if (player is { enableTurretRotate: var aims })
        {
            joystickAim?.Node.Parent?.Owner.IsOn = aims;
            fireButton?.IsOn = !aims;
        }
        weaponAbilityTabButton?.IsOn &= UIMainControl.EnableItemSelectTab();
        levelPerkButton?.IsOn &= UILevelPerkMenu.Enabled();
        Log.Info($"StartStart  {UILevelPerkMenu.Enabled()}");
    }

    protected override void OnFrame()
    {
        if (player is not { destroyed: false } hero)
            return;
        if (joystickMove?.GetMagnitude() > 0)
            hero.Move(joystickMove.GetValue());

        // The controls still run while they fade out under a menu, where a weapon must stay quiet.
        if (joystickAim?.GetMagnitude() > 0 && GameControl.IsGamePlaying())
        {
            hero.AimTurretDPad(joystickAim.GetValue());
            OnFireButton();
        }
        else if (firing)
        {
            hero.CeaseWeapon();
            firing = false;
        }
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
