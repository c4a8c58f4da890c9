namespace Engine;

/// <summary>Fades or deadens its object and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>Off lets the pointer through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
