namespace States;

/// <summary>Hosts routines for an object that has no script to run them.</summary>
public sealed class RoutineHelper : SceneComponent;
