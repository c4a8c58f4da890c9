namespace Orvel_UI;

/// <summary>Stops time while Tab is held, for the player to choose a weapon and an ability.</summary>
public sealed partial class UIWeaponAbilityTab : OverlayPanel
{
    static UIWeaponAbilityTab? instance;

    public WorldObject? tabObject;

    public bool isOn { get; private set; }

    public static bool IsOn() => instance.IfExists() is { isOn: true };

    public static void TurnTabOn() => instance.IfExists()?._TurnTabOn();

    public static void TurnTabOff() => instance.IfExists()?._TurnTabOff();

    public void _TurnTabOn()
    {
        if (!GameControl.IsGamePlaying())
            return;
        (Clock.TimeScale, Display.CursorVisible, isOn) = (0, true, true);
        VashkTouchInput.Hide();
        GameControl.GetPlayer()?.DisableFire();
        UpdateTab();
        tabObject?.IsOn = true;
    }

    public void _TurnTabOff()
    {
        isOn = false;
        GameControl.GetPlayer()?.EnableFire();
        tabObject?.IsOn = false;

        // Under a menu, time, cursor and touch controls are the menu's to restore.
        if (!GameControl.IsGamePlaying())
            return;
        (Clock.TimeScale, Display.CursorVisible) = (1, false);
        VashkTouchInput.Show();
    }

    public void OnCloseButton() => _TurnTabOff();

    protected override void OnCreated()
    {
        instance = this;
        canvasGroup.Rect.Position = Vec2.Zero;
    }

    protected override void OnSwitchedOn()
    {
        Vashk.onNewWeaponE += OnNewWeapon;
        Vashk.onNewAbilityE += OnNewAbility;
    }

    protected override void OnFirstFrame() => StartRoutine(Build());

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Tab))
            _TurnTabOn();
        else if (Input.WasReleased(Key.Tab))
            _TurnTabOff();
    }

    protected override void OnSwitchedOff()
    {
        Vashk.onNewWeaponE -= OnNewWeapon;
        Vashk.onNewAbilityE -= OnNewAbility;
    }

    IEnumerator Build()
    {
        // The hero takes up its weapons and abilities in its own first frame.
        yield return null;
        UpdateTab();
        tabObject?.IsOn = isOn;
        Owner.IsOn = UIMainControl.EnableItemSelectTab();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
