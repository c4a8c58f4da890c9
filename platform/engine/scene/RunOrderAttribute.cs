namespace Engine;

/// <summary>A component class's place in every round of callbacks: lower runs first, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>For the engine's components, which must stand ready when game code first runs.</summary>
    public const int Engine = -2000;

    /// <summary>For the services' components: after the engine, before the game.</summary>
    public const int Service = -1000;

    public int Order => order;
}
