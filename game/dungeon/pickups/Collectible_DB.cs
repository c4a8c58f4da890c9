/*
 * Takes over as its older records the collectibles that CollectibleDB loads.
 */
namespace Orvel;

public sealed class Collectible_DB : TemplateTable<Collectible_DB, Collectible>
{
    public List<Collectible> collectibleList => Records;

    protected override void TakeOlderRecords() => Take(CollectibleDB.Load());
}
