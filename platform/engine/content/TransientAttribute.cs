namespace Engine;

/// <summary>Marks a public field or property as run-time state: content cannot set it and copies do not take it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
