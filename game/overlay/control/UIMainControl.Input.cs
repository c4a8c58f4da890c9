/*
 * Reads keyboard and mouse each frame and turns them into calls on the hero. Escape is handled
 * before the test for running play, so that it can close a menu as well as open one. The rest
 * needs running play, a hero that is not destroyed and no finger on the screen.
 */
namespace Orvel_UI;

public sealed partial class UIMainControl
{
    const float ScrollSeconds = 0.15f;

    public bool enableMouseNKeyInput = true;

    float scrollCD;

    protected override void OnFrame()
    {
        if (!enableMouseNKeyInput)
            return;
        if (Input.WasPressed(Key.Escape) && !GameControl.IsGameOver())
            TogglePause();
        if (!GameControl.IsGamePlaying() || GameControl.GetPlayer() is not { destroyed: false } hero)
            return;
        if (!Input.Touches.IsEmpty)
            return;

        Walk(hero);
        ScrollWeapons(hero);
        Fight(hero);
        if (Input.WasPressed(Key.C) && UILevelPerkMenu.Enabled())
            ToggleLevelPerkMenu();
    }

    static void Walk(UnitPlayer hero)
    {
        var direction = new Vec2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (direction != Vec2.Zero)
            hero.Move(direction, boosting: Input.IsHeld(Key.LeftShift));
        if (Input.IsHeld(Key.Space))
            hero.Brake();
    }

    static void Fight(UnitPlayer hero)
    {
        hero.AimTurretMouse(new Vec3(Input.MousePosition, 0));
        // A press fires for any weapon, but holding the button goes on firing only if
        // ContinousFire allows it.
        if (Input.WasPressed(Key.MouseLeft) || (Input.IsHeld(Key.MouseLeft) && hero.ContinousFire()))
            hero.Fire();
        else
            hero.CeaseWeapon();
        if (Input.WasPressed(Key.MouseMiddle))
            hero.FireAbilityAlt();
    }

    void ScrollWeapons(UnitPlayer hero)
    {
        // One turn of the wheel can span several frames, so further steps wait 0.15 seconds.
        if (Input.Wheel != 0 && scrollCD <= 0)
        {
            hero.ScrollWeapon(MathF.Sign(Input.Wheel));
            scrollCD = ScrollSeconds;
        }
        scrollCD -= Clock.FrameTime;
    }
}
