namespace Playtest;

/// <summary>The automatic player's hands during play. The camera looks along +z, so the screen points as the ground does.</summary>
public abstract class Hands
{
    /// <summary>For the device that the game is being played with.</summary>
    public static Hands On(ScriptedGame game) =>
        game.Device switch
        {
            DeviceKind.Pad => new Pad(game),
            DeviceKind.Touch => new Thumbs(game),
            _ => new KeysAndMouse(game),
        };

    public abstract void Walk(Vec2 direction);

    /// <summary>Fires for as long as the direction is not zero.</summary>
    public abstract void Aim(Vec2 direction);

    public abstract void NextWeapon();

    /// <param name="slot">The skill's place in the ring.</param>
    public abstract void Cast(int slot);

    public void LetGo()
    {
        Walk(Vec2.Zero);
        Aim(Vec2.Zero);
    }
}
