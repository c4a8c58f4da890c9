namespace Engine;

/// <summary>A finger on the screen. It is listed one last time in the frame in which it lifts.</summary>
public readonly record struct Touch(int Id, Vec2 Position, bool Began, bool Ended);
