namespace Brennlow;

public sealed partial class UI_HUD
{
    const float DeadZone = 0.3f;

    /// <summary>How far the handle of an on-screen stick goes, in canvas units.</summary>
    const float HandleReach = 50;

    // By the ring's buttons.
    static readonly string[] SkillKeys = ["Num1", "Num2", "Num3", "Num4", "Num5"];
    static readonly string[] SkillPadButtons = ["A", "B", "X", "Y", "R1"];

    public OnScreenJoystick? left_Joystick;
    public OnScreenJoystick? right_Joystick;

    /// <summary>The hints for keys and pad. Its last child is for the pad alone.</summary>
    public WorldObject? controlHelper;

    bool fire;

    /// <summary>The mouse button has gone down on the play area, rather than on one of the buttons over it.</summary>
    public void OnFire() => fire = true;

    protected override void UpdateControl()
    {
        if (!player.Exists())
            return;

        ControlType controls = GameCore.ControlType;
        player.Move(ReadStick("Move Horizontal", "Move Vertical", left_Joystick));
        if (controls == ControlType.KeyMouse)
            AimWithMouse(player);
        else
            AimWithStick(player);

        bool padCasts = controls == ControlType.Joystick && inputPlayer.IsHeld("L2");
        if (controls != ControlType.Joystick)
            CastWith(SkillKeys);
        else if (padCasts)
        {
            ShowSkillSelector();
            CastWith(SkillPadButtons);
        }
        else
            skillSelector.HideShotcut();

        WorkButtons(padCasts);
    }

    void OnChangeInput(ControlType controls)
    {
        bool touch = controls == ControlType.Touch;
        left_Joystick?.Owner.IsOn = touch;
        right_Joystick?.Owner.IsOn = touch;
        controlHelper?.IsOn = !touch;
        if (!touch && controlHelper is { Node.Children: [.., var padHint] })
            padHint.Owner.IsOn = controls == ControlType.Joystick;
        fire = false;
    }

    /// <summary>A pair of axes or, while those rest, the on-screen stick, whose handle shows the outcome.</summary>
    Vec2 ReadStick(string horizontal, string vertical, OnScreenJoystick? onScreen)
    {
        Vec2 tilt = inputPlayer.Axis(horizontal, vertical);
        if (tilt.Length() < DeadZone && onScreen is not null)
            tilt = onScreen.Direction;
        if (tilt.Length() < DeadZone)
            tilt = Vec2.Zero;
        onScreen?.MoveHandle(tilt * HandleReach);
        return tilt;
    }

    void AimWithStick(UnitPlayer hero)
    {
        Vec2 aim = ReadStick("Aim Horizontal", "Aim Vertical", right_Joystick);
        if (aim == Vec2.Zero)
        {
            hero.CeaseWeapon();
            return;
        }
        hero.AimTurretDPad(aim);
        hero.Fire();
    }

    void AimWithMouse(UnitPlayer hero)
    {
        // Not the edge of the release, which is missed while a popup is up.
        fire &= Input.IsHeld(Key.MouseLeft);
        if (!fire || inputPlayer.MousePosition == Vec2.Zero)
        {
            hero.CeaseWeapon();
            return;
        }
        hero.AimTurretMouse(new Vec3(inputPlayer.MousePosition, 0));
        hero.Fire();
    }

    void CastWith(string[] actions)
    {
        skillSelector.ShowShotcut();
        for (int slot = 0; slot < actions.Length; slot++)
        {
            if (inputPlayer.WasPressed(actions[slot]))
            {
                skillSelector.UseSkill(slot);
                return;
            }
        }
    }

    /// <param name="padCasts">Whether the pad's skill buttons are taken, and so do nothing else.</param>
    void WorkButtons(bool padCasts)
    {
        if (PressedFree("X") || Pressed("Space"))
            switchButton?.Click();
        if (Pressed("Start") || Pressed("Pause") || Pressed("Options") || Input.WasPressed(Key.Escape))
            characterButton?.Click();
        if (Pressed("L1") || Pressed("Tab"))
            minimapButton?.Click();
        if (PressedFree("R1"))
            teleportButton.ClickIfShown();
        if ((PressedFree("Y") || Pressed("LShift")) && showSkills is not null)
        {
            AudioPlayer.Play(skillSelector.IsVisible ? showSkills.LongClickSound : showSkills.PressSound);
            ToggleSkills();
        }

        bool Pressed(string action) => inputPlayer.WasPressed(action);

        // With L2 held, X, Y and R1 only cast: also switching, hiding the ring just shown and teleporting
        // would undo the cast that the player meant.
        bool PressedFree(string action) => !padCasts && Pressed(action);
    }
}
