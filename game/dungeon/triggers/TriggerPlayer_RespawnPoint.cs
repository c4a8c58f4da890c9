/*
 * Makes the trigger's own position the respawn point, after saving the hero if triggerSave is on.
 */
namespace Orvel;

public sealed class TriggerPlayer_RespawnPoint : PlayerTrigger
{
    public bool triggerSave;

    protected override string Purpose => "It set the player respawn point to the trigger's position";

    protected override void ActOn(UnitPlayer hero)
    {
        if (triggerSave)
            hero.Save();
        GameControl.SetRespawnPoint(Node.Position);
    }
}
