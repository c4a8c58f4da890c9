namespace Engine;

/// <summary>Blurs the 3D picture, and not the interface over it, for as long as it is running.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class ScreenBlur : SceneComponent
{
    /// <summary>0 is sharp, and at 2 only shapes and colours remain.</summary>
    public float Size { get; set; } = 2;
}
