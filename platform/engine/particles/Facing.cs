namespace Engine;

/// <summary>Which way a flat picture is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying flat, with its top towards its object's front.</summary>
    Ground,

    /// <summary>Standing on its lower edge and turned towards the camera.</summary>
    Upright,
}
