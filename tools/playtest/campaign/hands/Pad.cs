/*
 * Plays on a gamepad by feeding the sticks and buttons straight to the input, where only the
 * bearing of a direction matters and not its length.
 */
namespace Playtest;

public sealed class Pad(ScriptedGame game) : Hands
{
    /// <summary>In the order of the ring of active skills.</summary>
    static readonly Key[] SkillButtons = [Key.PadA, Key.PadB, Key.PadX, Key.PadY, Key.PadR1];

    public override void Walk(Vec2 direction) => Input.Feed.Stick(Stick.Left, direction.Normalized);

    public override void Aim(Vec2 direction) => Input.Feed.Stick(Stick.Right, direction.Normalized);

    public override void NextWeapon() => game.Press(Key.PadX);

    public override void Cast(int slot)
    {
        // L2 must be down before the skill's button and until after it, as PadX alone changes the
        // weapon.
        Input.Feed.Key(Key.PadL2, down: true);
        game.Press(SkillButtons[slot]);
        Input.Feed.Key(Key.PadL2, down: false);
        game.Step();
    }
}
