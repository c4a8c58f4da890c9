namespace Tests;

public class LayoutTests : GameTest
{
    [Theory]
    [InlineData("{ anchor: TopLeft, position: [24, -24], size: [200, 40] }", 48, 1312, 400, 80)]
    [InlineData("{ anchor: Fill, margin: 8 }", 16, 16, 3408, 1408)]
    [InlineData("{ anchor: BottomEdge, margin: [10, 0, 30, 5], size: [0, 50] }", 20, 10, 3360, 100)]
    [InlineData("{ size: 100, pivot: [0, 0] }", 1720, 720, 200, 200)]
    public void A_rectangle_follows_its_anchors_in_a_resized_window(
        string rect,
        float x,
        float y,
        float width,
        float height
    )
    {
        WorldObject canvas = Lay($"Box: {{ UiRect: {rect} }}");
        Display.Resize(3440, 1440);
        game.Step();

        Assert.Equal(new Rect(x, y, width, height), Below<UiRect>(canvas, "Box").OnScreen);
    }

    [Fact]
    public void Moving_the_node_moves_the_rectangle_for_good_also_in_a_copy_that_is_off()
    {
        WorldObject canvas = Lay("Box: { on: false, UiRect: { anchor: TopLeft, position: [10, -10] } }");
        SpatialNode original = Below<UiRect>(canvas, "Box").Node;
        Assert.Equal(new Vec3(-630, 350, 0), original.LocalPosition);

        WorldObject copy = original.Owner.Instantiate(canvas.Node);
        copy.Node.LocalPosition = Vec3.Zero;
        copy.IsOn = true;
        game.Step();

        Assert.Equal(new Vec2(640, -360), copy.Require<UiRect>().Position);
        Assert.Equal(Vec3.Zero, copy.Node.LocalPosition);
    }

    [Fact]
    public void A_column_grows_round_wrapped_text_and_a_row_shares_out_what_is_left()
    {
        WorldObject canvas = Lay(
            """
            Box: { UiRect: { size: [120, 0], fit: Height }, ColumnLayout: { padding: 10, spacing: 4 }, children: {
                Words: { UiRect: { fit: Height }, UiText: { text: 가나다라 마바사아, wrap: true, lineSpacing: 1 } },
                Gone: { on: false, UiRect: { size: 50 } },
                Row: { UiRect: { size: [0, 30] }, RowLayout: { spacing: 10 }, children: {
                  Icon: { UiRect: { size: 20 } }, Rest: { UiRect: { grow: 1 } } } } } }
            """
        );

        Assert.Equal(new Vec2(120, 10 + 40 + 4 + 30 + 10), Below<UiRect>(canvas, "Box").Area.Size);
        Assert.Equal(new Rect(620, 323, 70, 30), Below<UiRect>(canvas, "Rest").OnScreen);
    }

    [Theory]
    [InlineData("가나다라마", 1)]
    [InlineData("<color=#ff0000>가나<b>다</b></color>라마", 1)]
    [InlineData("가나 다라마바 사아자차", 3)]
    [InlineData("あいうえおかきくけこ", 2)]
    [InlineData("あいうえお。かきくけ", 3)]
    [InlineData("a\\n\\nb", 3)]
    public void Text_breaks_where_its_script_allows(string text, int lines)
    {
        WorldObject canvas = Lay($"Words: {{ UiText: {{ text: \"{text}\", wrap: true, lineSpacing: 1 }} }}");

        Assert.Equal(lines * 20, Below<UiText>(canvas, "Words").WantedHeight(100));
    }

    [Theory]
    [InlineData("가나다라마바사", false)]
    [InlineData("가나다라마바사아", true)]
    public void Text_shrinks_before_it_overflows(string text, bool overflows)
    {
        WorldObject canvas = Lay($"Words: {{ UiRect: {{ size: [100, 24] }}, UiText: {text} }}");

        Assert.Equal(overflows, Below<UiText>(canvas, "Words").Overflows);
    }

    [Fact]
    public void Painting_goes_by_order_applies_groups_and_masks_and_allocates_nothing()
    {
        Lay(
            """
            Front: { Canvas: { order: 1 }, UiImage: { color: "#ff0000" }, UiText: Hello },
            Back: { UiRect: { size: 100 }, CanvasGroup: { alpha: 0.5 }, UiMask: ~, ColumnLayout: ~, children: {
                Dial: { UiRect: { size: 200 }, UiImage: { fill: 0.25, fillMode: Clockwise } } } }
            """
        );
        var painter = new UiPainter();
        for (int warmUp = 0; warmUp < 3; warmUp++)
        {
            game.Step();
            Canvases.Paint(painter);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        Canvases.Paint(painter);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        RgbaColor faded = RgbaColor.White.WithAlpha(0.5f);
        Assert.Equal([faded, faded, RgbaColor.Red], painter.Quads.ToArray().Select(quad => quad.Color));
        Assert.Equal(new Rect(590, 310, 100, 100), painter.Quads[0].Clip);
    }

    [Fact]
    public void A_graphic_that_fails_to_paint_is_left_out_and_the_rest_still_show()
    {
        Lay(
            "Broken: { UiRect: { size: 50 }, HalfPainted: ~ }, Whole: { UiRect: { size: 50 }, UiImage: { color: '#ff0000' } }"
        );
        var painter = new UiPainter();
        Canvases.Paint(painter);

        Assert.Equal([RgbaColor.Red], painter.Quads.ToArray().Select(quad => quad.Color));
        game.TakeError("half way");
    }

    public sealed class HalfPainted : UiGraphic
    {
        public override void Paint(UiPainter painter)
        {
            painter.Draw(null, Rect.Area, Color);
            throw new InvalidOperationException("half way");
        }
    }

    static T Below<T>(WorldObject top, string name)
        where T : class => top.Node.FindBelow(name)!.Require<T>();

    WorldObject Lay(string children)
    {
        WorldObject canvas = game.Spawn($"{{ Canvas: ~, children: {{ {children} }} }}");
        game.Step();
        return canvas;
    }
}
