/*
 * Lists the AI unit templates; older records go through Take, which verifies them.
 */
namespace Orvel;

public sealed class UnitAI_DB : TemplateTable<UnitAI_DB, UnitAI>
{
    public List<UnitAI> unitList => Records;

    protected override void TakeOlderRecords() => Take(UnitAIDB.Load());
}
