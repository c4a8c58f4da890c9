namespace Playtest;

/// <summary>A thumb on each of the sticks on the screen, and a third finger for the buttons.</summary>
public sealed class Thumbs(ScriptedGame game) : Hands
{
    const int Left = 1;
    const int Right = 2;

    /// <summary>How far a thumb slides from where it landed, in window heights.</summary>
    const float Slide = 0.1f;

    readonly HashSet<int> landed = [];

    public override void Walk(Vec2 direction) => Tilt(Left, new Vec2(0.25f, 0.4f), direction);

    public override void Aim(Vec2 direction) => Tilt(Right, new Vec2(0.62f, 0.4f), direction);

    public override void NextWeapon() => Tap("Weapon");

    public override void Cast(int slot)
    {
        if (World.Find<SkillSelector>() is { } ring)
            Tap(ring.IsVisible ? ring.Node.Children[slot].Owner.Name : "Skills");
    }

    void Tap(string button)
    {
        if (game.PointOf(button) is { } point)
            game.Tap(point);
    }

    /// <param name="rest">Where the thumb lands, as a share of the window.</param>
    void Tilt(int thumb, Vec2 rest, Vec2 direction)
    {
        Vec2 middle = rest * Display.Size;
        if (direction == Vec2.Zero)
            landed.Remove(thumb);
        else if (landed.Add(thumb))
            Input.Feed.Touch(thumb, middle, down: true);
        Input.Feed.Touch(
            thumb,
            middle + direction.Normalized * Slide * Display.Height,
            landed.Contains(thumb)
        );
    }
}
