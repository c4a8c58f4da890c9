namespace Engine;

/// <summary>A rectangle that is on the screen in this frame, with what it inherits from those above it.</summary>
/// <param name="Clip">The part of the window, in pixels, that masks leave to it.</param>
/// <param name="Depth">Its place in a walk of the tree, which decides among equal orders.</param>
public readonly record struct UiElement(
    UiRect Rect,
    RgbaColor Tint,
    Rect Clip,
    float PixelsPerUnit,
    bool MeetsPointer,
    int Order,
    int Depth
);
