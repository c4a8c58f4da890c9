namespace Tests;

public sealed class ModelTests : GameTest
{
    const string Body = """
        palette: { skin: "#ff0000", ember: { color: "#ffff00", glow: 2 } }
        bones:
          ArmR:
            pivot: [1, 2, 0]
            mirror: true
            parts: [Box: { at: [1, 1.5, 0], size: [0.2, 1, 0.2], color: skin }]
            bones:
              HandR: { pivot: [1, 1, 0] }
              Torch: { pivot: [1, 1, 0], parts: [Blob: { at: [1, 1, 0.5], size: 0.2, color: ember }] }
        clips:
          Raise: { tracks: { ArmR: { turn: [[1, 0, 0, 90, linear]], mirror: 0 }, Tail: { turn: 5 } } }
          Swing: { loop: true, tracks: { ArmR: { bob: [0, 0, 1], mirror: 0.5 } } }
          Tick: { loop: true, tracks: { Root: { move: [[0.25, 0, 1, 0, linear], [0.75, linear]] } } }
        """;

    // A face that looks inwards, or a missing one, would change the signed volume.
    [Theory]
    [InlineData("Box: { size: [1, 2, 3] }", 6)]
    [InlineData("Box: { size: 2, taper: [0, 1], lean: [1, 0] }", 4)]
    [InlineData("Box: { size: 2, bevel: 1 }", 4 / 3f)]
    [InlineData("Box: { size: [2, 1, 2], bevelTop: 1 }", 4 / 3f)]
    [InlineData("Lathe: { profile: [[1, 0], [1, 3]], sides: 4 }", 6)]
    [InlineData("Lathe: { profile: [[0, 3], [1, 0]], sides: 4 }", 2)]
    [InlineData("Blob: { size: 2, sides: 4, rings: 2 }", 4 / 3f)]
    [InlineData("Crystal: { size: [2, 3, 2], sides: 4, foot: 0 }", 2)]
    [InlineData("Rock: { rough: 0 }", 0.4285f)]
    [InlineData("Ring: { radius: 2, thickness: [2, 1], sides: 4 }", 16)]
    [InlineData("Ring: { radius: 2, thickness: [2, 1], sides: 1, arc: 90 }", 4)]
    [InlineData("Limb: { path: [[0, 0, 0, 1], [-3, 0, 0, 1]], sides: 4, flat: 0.5 }", 3)]
    [InlineData("Plate: { outline: [[0, 1], [1, 2], [1, 0], [0, 0]], symmetric: true, thickness: 2 }", 6)]
    [InlineData("Plate: { outline: [[0, 0], [2, 0], [2, 3], [0, 3]], ridge: 1 }", 4)]
    [InlineData("Box: { mirror: true, around: 3, row: { count: 2, step: 2, grow: 2 } }", 54)]
    [InlineData("Group: { size: 2, mirror: true, parts: [Box: { mirror: true }] }", 32)]
    public void Shapes_are_closed_and_face_outwards(string part, float volume)
    {
        Model model = Parse($"parts: [Group: {{ at: [3, 2, 1], turn: [10, 20, 30], parts: [{part}] }}]");

        float sum = 0;
        foreach (Vertex[] corners in model.Indices.Select(i => model.Vertices[i]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            sum += Vec3.Dot(a, Vec3.Cross(b, c)) / 6;
            Assert.True(Vec3.Dot(Vec3.Cross(b - a, c - a), corners[0].Normal) > 0);
        }
        Assert.Equal(volume, sum, 0.002f);
    }

    [Fact]
    public void Staggered_courses_keep_straight_edges_and_hidden_faces_are_left_out()
    {
        Model floor = Parse(
            "parts: [Box: { size: [2, 1, 1], floor: 0, hide: [Left, Right, Front, Back], grid: { count: [2, 1, 2], step: [2, 0, 1], stagger: 0.5 } }]"
        );

        Assert.Equal(new Bounds(new Vec3(-2, 0.5f, -1), new Vec3(2, 0.5f, 1)), floor.Bounds);
        Assert.Equal(5 * 2 * 3, floor.Indices.Length);
    }

    [Fact]
    public void Chance_differs_between_copies_and_seeds_but_not_between_loads()
    {
        Vertex[] Rocks(int seed) => Parse($"parts: [Rock: {{ seed: {seed}, row: {{ count: 2 }} }}]").Vertices;

        Assert.Equal(Rocks(1), Rocks(1));
        Assert.NotEqual(Rocks(1), Rocks(2));
        // Two rocks of twelve corners each: no corner is shared, and none has come apart.
        Assert.Equal(24, Rocks(1).DistinctBy(vertex => vertex.Position).Count());
    }

    [Fact]
    public void A_mirrored_bone_takes_its_parts_and_its_sided_children_along()
    {
        Model model = Parse(Body);

        Assert.Equal(
            ["Root", "ArmR", "HandR", "Torch", "ArmL", "HandL"],
            model.Bones.Select(bone => bone.Name)
        );
        Assert.Equal(new Bone("HandL", 4, new Vec3(-1, 1, 0)), model.Bones[5]);
        Assert.Equal([4], model.Vertices.Where(v => v.Position.X < 0).Select(v => v.Bone).Distinct());
        Assert.Equal([3], model.Vertices.Where(v => v.Glow == 2).Select(v => v.Bone).Distinct());
    }

    [Theory]
    [InlineData("Raise", 1, "HandR", 2, 2, 0)]
    [InlineData("Raise", 7, "HandL", -2, 2, 0)]
    [InlineData("Raise", 1 / 3f, "HandR", 1.5f, 1.134f, 0)]
    [InlineData("Swing", 1.25f, "HandR", 1, 1, 1)]
    [InlineData("Swing", 1.25f, "HandL", -1, 1, -1)]
    [InlineData("Tick", 2, "HandR", 1, 1.5f, 0)]
    public void An_object_rides_its_bone_through_a_clip(
        string clip,
        float time,
        string bone,
        float x,
        float y,
        float z
    )
    {
        game.Write("Models/Test.yaml", "type: Model\n" + Body);
        WorldObject body = game.Spawn(
            $"Figure: {{ model: Models/Test }}\nchildren: {{ Ring: {{ FollowBone: {bone} }} }}"
        );

        body.Require<Figure>().Hold(Assets.Require<AnimationClip>($"Models/Test:{clip}"), time);
        game.Step();

        Assert.Equal(0, Vec3.Distance(new Vec3(x, y, z), body.Node.Children[0].Position), 0.001f);
    }

    [Theory]
    [InlineData("Slam", "Root,Arm")]
    [InlineData("Slam!", "Arm")]
    public void An_inherited_clip_is_amended_or_replaced(string key, string bones)
    {
        game.Write("Models/_Set.yaml", "clips: { Slam: { tracks: { Root: { turn: 5 } } } }");
        Model model = Parse(
            $"extends: Models/_Set\nclips: {{ {key}: {{ tracks: {{ Arm: {{ turn: 5 }} }} }} }}"
        );

        Assert.Equal(bones, string.Join(',', model.Clips["Slam"].BoneNames));
    }

    [Theory]
    [InlineData("parts: [Box: { color: mauve }]", "the palette has no 'mauve'")]
    [InlineData("parts: [Group: { parts: [Limb: { path: [[0, 0, 0, 1]] }] }]", "two points")]
    [InlineData("bones: { Arm: { mirror: true } }", "must end in L or R")]
    [InlineData("bones: { ArmR: { mirror: true }, ArmL: ~ }", "two bones called 'ArmL'")]
    [InlineData("clips: { A: { tracks: { Root: { turn: [[0.5, 1], [0.2, 1]] } } } }", "must rise")]
    [InlineData("clips: { A: { events: [strike Shoot] } }", "no mark 'strike'")]
    public void A_mistake_is_reported_on_loading(string yaml, string problem) =>
        Assert.Matches($":1: .*{problem}", Assert.Throws<ContentException>(() => Parse(yaml)).Message);

    static Model Parse(string yaml) => Assets.Parse<Model>(yaml, "Test");
}
