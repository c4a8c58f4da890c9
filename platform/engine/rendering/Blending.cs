namespace Engine;

/// <summary>How a surface joins what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
