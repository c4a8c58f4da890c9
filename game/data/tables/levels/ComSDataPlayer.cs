/*
 * Gives the level table a concrete asset type for its manager to read.
 */
namespace Brennlow;

public sealed class ComSDataPlayer : TableAsset<SDataPlayer>;
