namespace Engine;

/// <param name="Source">The point of the texture, in pixels from its top left.</param>
public readonly record struct UiCorner(Vec2 Position, Vec2 Source);
