namespace Playtest;

public sealed class KeysAndMouse(ScriptedGame game) : Hands
{
    /// <summary>The sine of 22.5 degrees, which shares the circle out evenly among the eight ways.</summary>
    const float Slant = 0.383f;

    /// <summary>How far from the hero the pointer is, in window heights: well short of the HUD's buttons.</summary>
    const float PointerReach = 0.15f;

    public override void Walk(Vec2 direction)
    {
        Vec2 way = direction.Normalized;
        Input.Feed.Key(Key.D, down: way.X > Slant);
        Input.Feed.Key(Key.A, down: way.X < -Slant);
        Input.Feed.Key(Key.W, down: way.Y > Slant);
        Input.Feed.Key(Key.S, down: way.Y < -Slant);
    }

    public override void Aim(Vec2 direction)
    {
        if (direction != Vec2.Zero && Camera.Main is { } camera && GameControl.GetPlayer() is { } hero)
        {
            Vec2 middle = camera.WorldToScreen(hero.Node.Position).XY;
            Input.Feed.Mouse(middle + direction.Normalized * PointerReach * Display.Height);
        }
        Input.Feed.Key(Key.MouseLeft, down: direction != Vec2.Zero);
    }

    public override void NextWeapon() => game.Press(Key.Space);

    public override void Cast(int slot)
    {
        if (World.Find<SkillSelector>() is { IsVisible: false })
            game.Press(Key.LeftShift);
        game.Press(Key.Digit1 + slot);
    }
}
