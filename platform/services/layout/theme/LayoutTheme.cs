namespace Services;

/// <summary>
/// What a layout is made of. Each socket is offered to the fixtures, then to the props of the room's style,
/// then to the theme's own, in the order written, until one takes it. The names only serve to extend a theme.
/// </summary>
public sealed class LayoutTheme : SerializedAsset
{
    /// <summary>Where its props find their <see cref="ThemeProp.Pieces"/>.</summary>
    public ModelKit? Kit { get; set; }

    /// <summary>What play depends on, such as doors and chests.</summary>
    public Dictionary<string, ThemeProp> Fixtures { get; set; } = [];

    public Dictionary<string, RoomStyle> Styles { get; set; } = [];
    public Dictionary<string, ThemeProp> Props { get; set; } = [];

    /// <summary>The styles of the two rooms furthest apart, where a walk through the layout begins and ends.</summary>
    public string? FirstRoomStyle { get; set; }

    public string? LastRoomStyle { get; set; }

    /// <summary>
    /// An object for each cell that the cell's merged scenery is put into, so that the cell's looks can be shown,
    /// hidden or faded together, as its own components see fit.
    /// </summary>
    public ObjectTemplate? SceneryHolder { get; set; }

    public Material? Material { get; set; }
    public float WallThickness { get; set; } = 1;

    /// <summary>How much darker scenery is in a corner, from 0 to 1; along a wall it is about half of that.</summary>
    public float CornerShade { get; set; } = 0.6f;

    /// <summary>The height at which that shade has faded away.</summary>
    public float ShadeHeight { get; set; } = 2.5f;

    protected override void OnLoaded()
    {
        IEnumerable<ThemeProp> ofStyles = Styles.Values.SelectMany(style => style.Props.Values);
        foreach (ThemeProp prop in Fixtures.Values.Concat(Props.Values).Concat(ofStyles))
            prop.TakePiecesFrom(Kit);

        foreach (string? style in new[] { FirstRoomStyle, LastRoomStyle })
        {
            if (style is not null && !Styles.ContainsKey(style))
                throw new FormatException($"there is no style '{style}'");
        }
    }
}
