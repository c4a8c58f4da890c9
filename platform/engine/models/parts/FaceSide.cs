namespace Engine;

/// <summary>The way a face looks in the model: front is +z and right +x.</summary>
enum FaceSide
{
    Left,
    Right,
    Bottom,
    Top,
    Back,
    Front,
}
