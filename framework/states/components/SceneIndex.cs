namespace TorvaneFramework;

/// <summary>A marker without behaviour.</summary>
public sealed class SceneIndex : SceneComponent;
