namespace Engine;

/// <param name="Parent">The index of the bone that carries it, which always comes earlier; -1 for the root.</param>
/// <param name="Pivot">The point of the model that it turns about.</param>
public readonly record struct Bone(string Name, int Parent, Vec3 Pivot)
{
    /// <summary>Every model's first bone: it stands at the feet and carries all others.</summary>
    public const string Root = "Root";

    /// <summary>"ArmL" for "ArmR" and the other way round; none for a name without a side.</summary>
    public static string? OtherSide(string name) =>
        name switch
        {
            [.. var stem, 'L'] => stem + 'R',
            [.. var stem, 'R'] => stem + 'L',
            _ => null,
        };
}
