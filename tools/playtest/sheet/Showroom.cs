/*
 * Lays exhibits out in a grid that fills the picture as well as it can, and plays them so that all
 * reach their moment on the same last frame. The constructor does the geometry: it builds and
 * measures the stands, derives cell, columns and rows, then places camera and floor. Run comes
 * after it, since the labels are projected through the camera, and it adds lamps and labels before
 * stepping the game. The picture is to be taken right after Run returns.
 */
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>A lit floor with exhibits in rows, their labels, and a camera that takes them all in.</summary>
sealed partial class Showroom
{
    const float GameDistance = 27;
    const float GamePitch = 55;
    const float GameFieldOfView = 40;
    const float ClosePitch = 32;
    const float CloseFieldOfView = 10;
    const float FlightHeight = 1;
    const float FlagstoneSize = 2;

    /// <summary>Low enough for floor tiles on show to stand clear of it.</summary>
    const float FloorHeight = -0.12f;

    readonly Exhibit[] exhibits;
    readonly WorldObject[] stands;
    /// <summary>
    /// The room of one exhibit on the floor: X from side to side, Y from row to row.
    /// </summary>
    readonly Vec2 cell;
    readonly int columns;
    readonly int rows;

    /// <summary>
    /// Needs at least one exhibit, since the largest size of none cannot be taken.
    /// </summary>
    public Showroom(Exhibit[] exhibits, bool far, float? spacing)
    {
        this.exhibits = exhibits;
        stands = [.. exhibits.Select(exhibit => exhibit.Build())];
        // The largest extent on each axis, perhaps from different exhibits, so that one cell size
        // fits all.
        Vec3 largest = stands.Select(stand => Exhibit.Measure(stand).Size).Aggregate(Vec3.Max);

        // Rows stand far enough apart for none to hide the one behind it.
        float pitch = far ? GamePitch : ClosePitch;
        var (sin, cos) = MathF.SinCos(pitch * Maths.ToRadians);
        float width =
            spacing ?? MathF.Max(MathF.Max(largest.X, largest.Z) * 1.25f, far ? 3.5f : largest.Y * 0.7f);
        // Something 2 units high, seen at 32 degrees, hides about 3.2 units of floor behind it.
        // With a width of 2.5 the rows therefore stand 2 + 3.2 = 5.2 apart.
        cell = new Vec2(width, width * 0.8f + largest.Y * cos / sin);
        // Tries each number of columns and keeps the one that needs the lowest view. For 8
        // exhibits in cells of 2.5 by 5.2, close up at 1600 by 1000, 3 columns need about 8.3, 4
        // need 6.25 and 5 need 7.8, so 4 win.
        columns = Enumerable.Range(1, exhibits.Length).MinBy(HeightSeen);
        rows = RowsFor(columns);

        float fieldOfView = far ? GameFieldOfView : CloseFieldOfView;
        // Half the height seen, with a tenth to spare, over the tangent of half the field of view:
        // a height of 6.25 at 10 degrees gives about 39 units.
        float distance = HeightSeen(columns) * 1.1f / 2 / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        distance = far ? MathF.Max(distance * 1.15f, GameDistance) : distance;

        var eye = new WorldObject("Camera");
        eye.Node.Rotation = Quat.FromAngles(pitch, 0, 0);
        // Backs away from a point at 0.4 of the largest height, which brings the bodies rather
        // than their feet to the middle.
        eye.Node.Position = Vec3.Up * largest.Y * 0.4f - eye.Node.Forward * distance;
        eye.Add<Camera>(camera =>
            (camera.FieldOfView, camera.Near, camera.Far) = (fieldOfView, distance / 4, distance * 3)
        );
        // Fog is tied to the distance, because a fixed range would swallow the exhibits once a
        // large sheet pushes the camera back.
        eye.Add<Atmosphere>(air =>
            (air.Fog, air.Vignette, air.Dapple) = (new Interval(distance * 2, distance * 3), 0.15f, 0)
        );
        LayFloor(HeightSeen(columns) * 1.5f + (far ? GameDistance : 0));

        // The view's height must hold the columns, whose width is converted by the screen's shape,
        // and the rows, whose depth looks shorter by the sine of the pitch. The larger need
        // counts.
        float HeightSeen(int across) =>
            MathF.Max(across * cell.X * Display.Height / Display.Width, RowsFor(across) * cell.Y * sin);
    }

    /// <summary>Starts each exhibit so that all have reached their moment, and their place, at the end.</summary>
    public void Run(ScriptedGame game, float yaw, float speed)
    {
        for (int i = 0; i < stands.Length; i++)
            Furnish(i);

        var turn = Quat.FromYaw(yaw);
        // Counts down the frames left, so that short exhibits are switched on late. At 1/60 second
        // a frame, one of 0.3 seconds beside one of 1 second appears when 18 of 60 frames are
        // left.
        for (int left = exhibits.Max(FramesOf); left > 0; left--)
        {
            for (int i = 0; i < stands.Length; i++)
            {
                // Starts behind the place and closes in on it: at speed 10 and 1/60 second a
                // frame, 19 frames left put it 3 units back, and the last frame 0. The height
                // stays to the end.
                Vec3 flight =
                    Vec3.Up * FlightHeight - turn * Vec3.Forward * (speed * (left - 1) * game.FrameTime);
                stands[i].Node.SetPose(PlaceOf(i) + (speed > 0 ? flight : Vec3.Zero), turn);
                stands[i].IsOn = left <= FramesOf(exhibits[i]);
            }
            game.Step();
        }

        // At least one frame, so that an exhibit of 0 seconds is switched on too.
        int FramesOf(Exhibit exhibit) => Math.Max(Maths.Round(exhibit.Seconds / game.FrameTime), 1);
    }

    static void LayFloor(float reach)
    {
        var floor = new MeshBuilder();
        // Rounded up to whole stones on each side of the middle: a reach of 15 gives 8 each way,
        // 16 by 16 in all.
        int across = Maths.Ceiling(reach / FlagstoneSize);
        for (int x = -across; x < across; x++)
        {
            for (int z = -across; z < across; z++)
            {
                RgbaColor stone = new RgbaColor(0.34f, 0.31f, 0.3f).Shaded(0.9f + 0.2f * Noise.Hash(x, z));
                floor.AddFace([At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z)], stone);
            }
        }
        new WorldObject("Floor").Add<MeshVisual>().Mesh = floor.Build();

        static Vec3 At(int x, int z) => new(x * FlagstoneSize, FloorHeight, z * FlagstoneSize);
    }

    /// <summary>
    /// Division that rounds up: 7 exhibits in 3 columns take 3 rows.
    /// </summary>
    int RowsFor(int across) => (exhibits.Length + across - 1) / across;

    /// <summary>
    /// Centres the grid on the origin: 3 columns lie at -1, 0 and 1 cells. A last row that is not
    /// full keeps to its first columns and is not centred.
    /// </summary>
    Vec3 PlaceOf(int index) =>
        (new Vec2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * cell).OnGround;

    void Furnish(int index)
    {
        var lamp = new WorldObject("Lamp");
        lamp.Node.Position = PlaceOf(index) + new Vec3(-0.15f * cell.X, 2, -0.25f * cell.X);
        lamp.Add<Light>(light =>
            (light.Color, light.Intensity, light.Range) = (new(1, 0.85f, 0.65f), 0.45f, cell.X * 1.2f)
        );

        Exhibit exhibit = exhibits[index];
        // The time is written only if the exhibits differ in it; otherwise it would repeat under
        // each one.
        string moment = exhibits.Any(other => other.Seconds != exhibit.Seconds) ? $"{exhibit.Seconds} s" : "";
        var label = new WorldObject("Label", World.Keep<Canvas>().Node);
        label.Add<UiRect>().Size = new Vec2(240, 20);
        label.Add<UiText>(text =>
            (text.Size, text.Text) = (
                13,
                $"{Spaced(Path.GetFileName(exhibit.Path))} {exhibit.Clip} {moment}".Trim()
            )
        );

        Vec3 foot = PlaceOf(index) - Vec3.Forward * cell.X * 0.4f;
        // Measured from the middle of the screen in pixels, then divided into canvas units for the
        // label.
        Vec2 onScreen = (Camera.Main?.WorldToScreen(foot) ?? default).XY - Display.Size / 2;
        label.Require<UiRect>().Position = onScreen / World.Keep<Canvas>().PixelsPerUnit;
    }

    /// <summary>"AnvilGuard" as "Anvil Guard", which reads at a glance under a small figure.</summary>
    static string Spaced(string name) => WordStart().Replace(name, " ");

    /// <summary>
    /// Matches the empty spot between a small and a capital letter, so no letter is lost and a row
    /// of capitals stays together.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
