namespace Services;

/// <summary>Shows its object on the <see cref="MapRadar"/> once the place has been discovered.</summary>
public sealed class MapMarker : SceneComponent
{
    public Sprite? Sprite { get; set; }
    public RgbaColor Color { get; set; } = RgbaColor.White;

    /// <summary>In canvas units, whatever the zoom.</summary>
    public float Size { get; set; } = 14;

    /// <summary>Whether it waits at the map's rim when it is out of range, to point the way.</summary>
    public bool StaysOnRim { get; set; }
}
