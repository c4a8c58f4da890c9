namespace Engine;

/// <summary>A layer's running cross-fade; all zero when there is none.</summary>
/// <param name="NameHash">The <see cref="AnimationController.Hash"/> of "Layer.From -> Layer.To".</param>
/// <param name="Duration">In seconds.</param>
public readonly record struct LayerTransitionInfo(int NameHash, float NormalizedTime, float Duration);
