/*
 * Gives the generic table asset a concrete type for skill rows.
 */
namespace Brennlow;

public sealed class ComSDataPlayerSkill : TableAsset<SDataPlayerSkill>;
