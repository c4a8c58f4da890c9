/*
 * Serves ability records from the held table asset. Load hands out the table's own list, or an
 * empty one when no table loads, and the clone methods hand out copies.
 */
namespace Orvel;

public sealed class Ability_DB : CombatTable<Ability_DB>
{
    public List<Ability> abilityList = [];

    public bool copied => copiedFromOldDB;

    public static List<Ability> Load() => Init()?.abilityList ?? [];

    public static List<Ability> LoadClone() => Load().ConvertAll(ability => ability.Clone());

    public static Ability? CloneItem(int ID) => Load().WithID(ID)?.Clone();

    protected override void TakeOlderRecords() => abilityList = AbilityDB.LoadClone();
}
