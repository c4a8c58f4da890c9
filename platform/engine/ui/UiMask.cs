namespace Engine;

/// <summary>Cuts its object and everything below it to its rectangle, for the eye and the pointer alike.</summary>
public sealed class UiMask : UiComponent;
