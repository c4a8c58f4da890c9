namespace Engine;

/// <summary>A scene's general light, its fog and the finish of its picture. The newest running one holds.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Atmosphere : SceneComponent
{
    static readonly Atmosphere plain = new();

    public static Atmosphere Current
    {
        get
        {
            Atmosphere newest = plain;
            foreach (Atmosphere atmosphere in World.Each<Atmosphere>())
                newest = atmosphere;
            return newest;
        }
    }

    /// <summary>The light on everything that faces up.</summary>
    public RgbaColor Sky { get; set; } = new(0.3f, 0.33f, 0.45f);

    /// <summary>The light on everything that faces down.</summary>
    public RgbaColor Ground { get; set; } = new(0.14f, 0.12f, 0.15f);

    /// <summary>Light from one direction, which tells one facet from the next.</summary>
    public RgbaColor Key { get; set; } = new(0.36f, 0.33f, 0.3f);

    /// <summary>The way that the key light travels.</summary>
    public Vec3 KeyDirection { get; set; } = new(0.55f, -0.75f, 0.4f);

    /// <summary>The light along the outlines of figures.</summary>
    public RgbaColor Rim { get; set; } = new(0.55f, 0.65f, 0.9f);

    /// <summary>How unevenly light falls from place to place, from 0 to 1, which keeps wide floors from looking flat.</summary>
    public float Dapple { get; set; } = 0.5f;

    /// <summary>What shows where nothing is drawn, and what fog fades to.</summary>
    public RgbaColor Background { get; set; } = new(0.025f, 0.025f, 0.045f);

    /// <summary>The distances from the camera at which fog begins and at which it hides everything.</summary>
    public Interval Fog { get; set; } = new(30, 70);

    /// <summary>How far below the floor things have faded into the background.</summary>
    public float FogDepth { get; set; } = 5;

    /// <summary>How strongly bright things bleed into their surroundings.</summary>
    public float Bloom { get; set; } = 1;

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.45f;

    public float Saturation { get; set; } = 1.05f;

    /// <summary>Multiplies the light on every lit surface.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>Multiplies the finished picture.</summary>
    public RgbaColor Grade { get; set; } = RgbaColor.White;
}
