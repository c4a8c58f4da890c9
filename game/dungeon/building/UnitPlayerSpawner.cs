/*
 * Creates the player's character on the ground below or above this node and registers it with
 * GameControl. Spawn does its work once; the character's settings are applied before it is
 * registered.
 */
namespace Brennlow;

/// <summary>Where the hero arrives on a floor.</summary>
public sealed class UnitPlayerSpawner : SceneComponent
{
    const float EndlessEnergyRate = 1000;

    /// <summary>The hero of a test game; a booted one takes the profile's.</summary>
    public string playerName = "Wizard";

    public bool immortal;
    public bool infiniteMP;

    WorldObject? spawned;

    public void Spawn()
    {
        // Keeps a repeated call from creating a second character. A failed template load leaves
        // this null, so a later call can try again.
        if (spawned is not null)
            return;

        string name = GameCore.IsInitialized ? Player.Instance.curCharacter.ToString() : playerName;
        if (ResourcesMgr.LoadObjectTemplate("Player/" + name) is not { } template)
            return;

        spawned = template.Instantiate(Utils.GetGroundContact(Node.Position), Node.Rotation);
        if (spawned.TryGet(out UnitPlayer? hero))
        {
            hero.immortal = immortal;
            if (infiniteMP)
                hero.energyRate = EndlessEnergyRate;
            GameControl.SetPlayer(hero);
            Log.Info($"success to load {spawned.Name}");
        }
        else
            Log.Error($"{template} has no UnitPlayer");

        // Reached whether or not the hero component was found, so each loaded template is released
        // again.
        ResourcesMgr.UnloadObject(template);
    }
}
