namespace Engine;

/// <summary>Something drawn on a canvas, after its parent and before its children.</summary>
public abstract class UiGraphic : UiComponent
{
    public RgbaColor Color { get; set; } = RgbaColor.White;

    /// <summary>Adds light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Keeps the pointer from whatever is behind it, as controls do by themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Emits quads in the units of <see cref="UiRect.Area"/>. The painter applies <see cref="Color"/>.</summary>
    public abstract void Paint(UiPainter painter);
}
