namespace Services;

/// <summary>Something that a theme puts on sockets: scenery, an object, or both, as a torch and its light.</summary>
public sealed class ThemeProp
{
    public List<SocketKind> At { get; set; } = [];

    /// <summary>Scenery: one of these is merged into the cell's geometry and costs no object.</summary>
    public List<PropVariant> Meshes { get; set; } = [];

    /// <summary>More such scenery, by name from the theme's kit. A name written twice is twice as likely.</summary>
    public List<string> Pieces { get; set; } = [];

    /// <summary>For whatever moves, shines or acts.</summary>
    public ObjectTemplate? Template { get; set; }

    /// <summary>The size of a solid box that stands on its origin; zero for something to walk through.</summary>
    public Vec3 Blocks { get; set; }

    /// <summary>Placed whether or not another prop takes the socket, and without taking it.</summary>
    public bool Extra { get; set; }

    /// <summary>Keeps it to rooms or to corridors.</summary>
    public CellKind? In { get; set; }

    /// <summary>Keeps it to the sockets with this yaw: 0 is a door in the north wall, 180 the face of that wall.</summary>
    public float? Facing { get; set; }

    /// <summary>The signs of the marked tiles that it goes on, besides the sockets of <see cref="At"/>.</summary>
    public string On { get; set; } = "";

    public float Chance { get; set; } = 1;

    /// <summary>Takes every nth socket, counted inwards from both ends so that rooms come out symmetrical.</summary>
    public int Every { get; set; } = 1;

    /// <summary>Where the count of <see cref="Every"/> starts: 0 is the tile in the corner.</summary>
    public int From { get; set; }

    public int MostPerCell { get; set; } = int.MaxValue;
    public PropSelectorRule? Rule { get; set; }

    /// <summary>Along the socket's axes, like <see cref="Jitter"/>.</summary>
    public Vec3 Offset { get; set; }

    /// <summary>How far it may stray either way.</summary>
    public Vec3 Jitter { get; set; }

    public float Yaw { get; set; }
    public float YawJitter { get; set; }

    /// <summary>Adds a random multiple of this angle: 90 keeps floor tiles from repeating.</summary>
    public float YawStep { get; set; }

    public float Scale { get; set; } = 1;
    public float ScaleJitter { get; set; }

    /// <summary>Multiplies the colours of its scenery.</summary>
    public RgbaColor Tint { get; set; } = RgbaColor.White;

    /// <summary>By what fraction its scenery may be darker or brighter.</summary>
    public float ToneJitter { get; set; }

    /// <summary>In place of the theme's.</summary>
    public Material? Material { get; set; }

    internal void TakePiecesFrom(ModelKit? kit)
    {
        foreach (string name in Pieces)
        {
            Mesh piece =
                kit?.Part(name) as Mesh ?? throw new FormatException($"the kit has no piece '{name}'");
            Meshes.Add(new PropVariant { Mesh = piece });
        }
    }

    internal bool Suits(PropSocket socket) =>
        (At.Contains(socket.Kind) || On.Contains(socket.Mark))
        && (In ?? socket.Cell.Kind) == socket.Cell.Kind
        && (Facing is not { } yaw || Maths.Round(yaw - socket.Yaw) % 360 == 0)
        && IsInStep(socket.Place.X)
        && IsInStep(socket.Place.Z);

    bool IsInStep(int place) => place >= From && (place - From) % Math.Max(Every, 1) == 0;
}
