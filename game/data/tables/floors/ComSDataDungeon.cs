/*
 * Gives the floor table a concrete asset type for SDataDungeonMgr to read.
 */
namespace Brennlow;

public sealed class ComSDataDungeon : TableAsset<SDataDungeon>;
