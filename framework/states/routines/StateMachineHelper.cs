namespace States;

/// <summary>Hosts the routines of <see cref="StateMachineExtensions.Permanent"/>.</summary>
public sealed class StateMachineHelper : SceneComponent;
