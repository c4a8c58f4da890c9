namespace States;

/// <summary>Hosts routines for an object that has no component at all.</summary>
public sealed class DummyBehaviour : SceneComponent;
