/*
 * Gives the item table a concrete asset type for SDataItemMgr to read.
 */
namespace Brennlow;

public sealed class ComSDataItem : TableAsset<SDataItem>;
