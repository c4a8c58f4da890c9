namespace Playtest;

/// <summary>The automatic player's hands during play. The camera looks along +z, so a stick points as the ground does.</summary>
public sealed class Pad(ScriptedGame game)
{
    /// <summary>In the order of the ring of active skills.</summary>
    static readonly Key[] SkillButtons = [Key.PadA, Key.PadB, Key.PadX, Key.PadY, Key.PadR1];

    public void Walk(Vec2 direction) => Input.Feed.Stick(Stick.Left, direction.Normalized);

    /// <summary>Fires for as long as the direction is not zero.</summary>
    public void Aim(Vec2 direction) => Input.Feed.Stick(Stick.Right, direction.Normalized);

    public void LetGo()
    {
        Walk(Vec2.Zero);
        Aim(Vec2.Zero);
    }

    public void NextWeapon() => game.Press(Key.PadX);

    public void Cast(int slot)
    {
        Input.Feed.Key(Key.PadL2, down: true);
        game.Press(SkillButtons[slot]);
        Input.Feed.Key(Key.PadL2, down: false);
        game.Step();
    }
}
