/*
 * Calls StartSpawn on each listed spawner in turn when the hero enters, before the trigger itself
 * may go.
 */
namespace Orvel;

public sealed class TriggerPlayer_CollectibleSpawner : PlayerTrigger
{
    public List<CollectibleSpawner> spawnerList = [];

    protected override string Purpose =>
        "The spawner listed will start spawning when player hit this trigger";

    protected override void ActOn(UnitPlayer hero) => spawnerList.ForEach(spawner => spawner.StartSpawn());
}
