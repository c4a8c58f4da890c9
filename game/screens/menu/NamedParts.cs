namespace Brennlow;

/// <summary>Finds what a panel fills in by the names that content gives it. Any of it may be missing.</summary>
public static class NamedParts
{
    public static WorldObject? Part(this WorldObject whole, string name) =>
        Utils.FindRecursively(whole.Node, name)?.Owner;

    /// <summary>The first text on or below the part.</summary>
    public static UiText? Label(this WorldObject whole, string name) =>
        whole.Part(name)?.GetBelow<UiText>(includeOff: true);

    public static UiImage? Image(this WorldObject whole, string name) => whole.Part(name)?.Get<UiImage>();
}
