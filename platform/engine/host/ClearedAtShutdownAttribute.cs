namespace Engine;

/// <summary>
/// Marks the static method that puts a class's static state back as it was at launch. The engine calls all
/// of them, in no particular order, after the last object is destroyed, so one process can run game after game.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClearedAtShutdownAttribute : Attribute;
