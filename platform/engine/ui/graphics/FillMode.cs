namespace Engine;

/// <summary>Where an image that is partly filled starts from.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    Anticlockwise,
}
