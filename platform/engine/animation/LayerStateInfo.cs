namespace Engine;

/// <summary>A state as a layer is playing it.</summary>
/// <param name="FullPathHash">The <see cref="AnimationController.Hash"/> of "Layer.State".</param>
/// <param name="NormalizedTime">The whole part counts the passes so far, also for a clip that does not loop.</param>
/// <param name="Length">The seconds that one pass takes; 1 for an empty state.</param>
/// <param name="Speed">The state's own speed.</param>
/// <param name="SpeedMultiplier">The controller's speed.</param>
public readonly record struct LayerStateInfo(
    int FullPathHash,
    int ShortNameHash,
    float NormalizedTime,
    float Length,
    float Speed,
    float SpeedMultiplier,
    string Tag,
    bool Loop
)
{
    /// <summary>Whether it is the state so called, with or without its layer.</summary>
    public bool IsName(string name) =>
        AnimationController.Hash(name) is var hash && (hash == FullPathHash || hash == ShortNameHash);
}
