namespace Engine;

/// <summary>Something that the host draws in the 3D scene for as long as it is running.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public abstract class Visual : SceneComponent
{
    Material? own;

    /// <summary>None draws it in the plain way of its kind.</summary>
    public Material? Material { get; set; }

    /// <summary>Its material, copied on first use so that changes to it show on nothing else.</summary>
    public Material OwnMaterial =>
        own is not null && own == Material ? own : Material = own = Material?.Copy() ?? PlainMaterial();

    /// <summary>Multiplies the material's colour.</summary>
    public RgbaColor Tint { get; set; } = RgbaColor.White;

    /// <summary>How much of it is gone, from 0 to 1. A mesh burns away, and anything else fades.</summary>
    public float Dissolve { get; set; }

    /// <summary>A material that looks the same as none.</summary>
    protected virtual Material PlainMaterial() => new();
}
