/*
 * Marks a DAType as damage, so lists of it cannot take an ArmorType.
 */
namespace Orvel;

public sealed class DamageType : DAType;
