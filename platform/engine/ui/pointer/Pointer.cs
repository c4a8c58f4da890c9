namespace Engine;

/// <summary>The mouse with its left button, or a finger.</summary>
/// <param name="Id">A finger's, or <see cref="MouseId"/>.</param>
/// <param name="Position">In pixels from the window's bottom left.</param>
/// <param name="Motion">Since the last frame.</param>
public readonly record struct Pointer(int Id, Vec2 Position, Vec2 Motion)
{
    public const int MouseId = -1;
}
