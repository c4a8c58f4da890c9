/*
 * Checks small helpers on their own: an index and a default dictionary, seeded random scopes,
 * easing curves, triangle coordinates and the switch callbacks of a data asset. Each test builds
 * its own objects and compares exact results. The asset test drives the nested class, which logs
 * its callbacks in a list so that their order can be asserted.
 */
namespace Tests;

public sealed class StateHelperTests : GameTest
{
    [Fact]
    public void An_index_keeps_what_it_makes_and_reports_only_explicit_writes()
    {
        List<(List<int>? Old, List<int> New)> writes = [];
        var index = new Index<string, List<int>> { Setting = (_, old, value) => writes.Add((old, value)) };
        var plain = new DefaultDictionary<string, List<int>>();

        List<int> made = index["a"];
        Assert.Same(made, index["a"]);
        index["a"] = [1];

        // The single logged write has the made list as its old value, so the first read stored
        // that list without calling Setting.
        Assert.Same(made, Assert.Single(writes).Old);
        Assert.Null(plain["a"]);
        Assert.Empty(plain);
    }

    [Fact]
    public void A_seeded_scope_repeats_and_a_protected_one_leaves_no_trace()
    {
        var range = new States.Range(2, 5);
        Assert.Equal(range.GetRandomValue(7), range.GetRandomValue(7));

        // The draw inside the scope must not advance the game's stream: the next value still
        // equals the first one of a fresh source seeded with 1.
        Rng.Seed(1);
        using (new ProtectSeed())
            range.GetRandomValue(7);
        Assert.Equal(new RandomSource(1).Value(), Rng.Game.Value());
    }

    [Theory]
    [InlineData(EasingType.Step, 0.5f, 1)]
    [InlineData(EasingType.Linear, 2, 1)]
    [InlineData(EasingType.Sine, 1 / 3f, 0.25f)]
    [InlineData(EasingType.Cubic, 0.25f, 0.0625f)]
    [InlineData(EasingType.Quadratic, 0.75f, 0.875f)]
    public void Easing_in_and_out_follows_its_curve(EasingType type, float t, float expected) =>
        Assert.Equal(expected, Easing.EaseInOut(t, type), 0.0001f);

    [Fact]
    public void A_triangle_rebuilds_a_point_from_its_coordinates_and_height()
    {
        // The triangle lies in the plane y = 2, so the point at y = 5 is 3 above it.
        var triangle = new Triangle(new Vec3(1, 2, 0), new Vec3(1, 2, 4), new Vec3(5, 2, 0));
        var point = new Vec3(2, 5, 2);

        Assert.Equal(point, triangle.Point(triangle.Bary(point), triangle.DistanceFromPlane(point)));
        Assert.Equal(3, triangle.Distance(point));
    }

    [Fact]
    public void A_data_asset_is_constructed_at_its_first_switch_on_and_loaded_at_the_later_ones()
    {
        var read = Assets.Parse<Switches>("size: 3", "Switches");
        Assert.Equal(3, read.size);
        Assert.Equal(["construct"], read.heard);

        read.IsOn = false;
        read.IsOn = true;
        read.IsOn = false;
        read.IsOn = true;
        // The switch-on during parsing logged only "construct".
        Assert.Equal(["construct", "unload", "load", "unload", "load"], read.heard);

        Assert.Equal(["construct"], Switches.Create().heard);
    }

    /// <summary>Hears its switches and, as a careless subclass might, never calls the base.</summary>
    public sealed class Switches : SerializedAssetBase<Switches>
    {
        public int size;

        public readonly List<string> heard = [];

        protected override void OnConstruct() => heard.Add("construct");

        protected override void OnLoaded() => heard.Add("load");

        protected override void OnUnloaded() => heard.Add("unload");
    }
}
