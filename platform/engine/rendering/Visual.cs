namespace Engine;

/// <summary>Something that the host draws in the 3D scene for as long as it is running.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public abstract class Visual : SceneComponent
{
    /// <summary>None draws it in the plain way of its kind.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the material's colour.</summary>
    public RgbaColor Tint { get; set; } = RgbaColor.White;
}
