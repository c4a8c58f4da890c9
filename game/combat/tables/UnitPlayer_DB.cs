/*
 * Lists the player unit templates; older records go through Take, which verifies them.
 */
namespace Orvel;

public sealed class UnitPlayer_DB : TemplateTable<UnitPlayer_DB, UnitPlayer>
{
    public List<UnitPlayer> unitList => Records;

    protected override void TakeOlderRecords() => Take(UnitPlayerDB.Load());
}
