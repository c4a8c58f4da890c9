/*
 * Maps each mathematical type to a function that builds it from a node. ContentReader asks here
 * before it tries collections and records, so these types never have their members read one by
 * one. Numbers does the counting for the fixed-size types, while colours and rotations choose by
 * the form of the node. A colour with an alpha reads its first item as a colour again, so
 * ["#ff8a3d", 0.5] and [[1, 0, 0], 0.5] both work. Layer masks look their names up in the current
 * project.
 */
namespace Engine;

/// <summary>How content writes vectors, rotations, colours, rectangles and layer masks.</summary>
static class MathsNotation
{
    static readonly Dictionary<Type, Func<ContentNode, object>> readers = new()
    {
        [typeof(Vec2)] = node => new Vec2(Numbers(node, 2)),
        [typeof(Vec3)] = node => new Vec3(Numbers(node, 3)),
        [typeof(Vec4)] = node => new Vec4(Numbers(node, 4)),
        [typeof(Quat)] = node => Rotation(node),
        [typeof(Interval)] = node => Between(Numbers(node, 2)),
        [typeof(RgbaColor)] = node => Color(node),
        [typeof(Rect)] = node => Rectangle(Numbers(node, 4)),
        [typeof(LayerMask)] = node =>
            LayerMask.Of([.. node.Items.Select(item => Project.Current.Layer(item.Text))]),
    };

    /// <summary>
    /// Null means that the type has no notation here, and the caller goes on to other ways of
    /// reading it.
    /// </summary>
    public static object? Read(ContentNode node, Type type) => readers.GetValueOrDefault(type)?.Invoke(node);

    /// <summary>A list of that many numbers, or one number that stands for all of them.</summary>
    static float[] Numbers(ContentNode node, int count)
    {
        // For a Vec3, 2 gives (2, 2, 2) and [1, 2, 3] is taken as it stands, while [1, 2] is an
        // error.
        if (node is TextNode)
            return [.. Enumerable.Repeat(Number(node), count)];
        return node.Items.Count == count
            ? [.. node.Items.Select(Number)]
            : throw node.Error($"expected {count} numbers");
    }

    static float Number(ContentNode node) => (float)Scalars.Parse(node.Text, typeof(float));

    /// <summary>[pitch, yaw, roll], or a yaw alone.</summary>
    static Quat Rotation(ContentNode node) =>
        node is TextNode ? Quat.FromYaw(Number(node)) : Quat.FromAngles(new Vec3(Numbers(node, 3)));

    /// <summary>
    /// The order does not matter: [5, 2] runs from 2 to 5, and a lone 3 is both ends.
    /// </summary>
    static Interval Between(float[] numbers) => new(numbers.Min(), numbers.Max());

    static Rect Rectangle(float[] numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);

    /// <summary>"#RRGGBB", "#RRGGBBAA", [colour, alpha], [r, g, b] or [r, g, b, a].</summary>
    static RgbaColor Color(ContentNode node) =>
        node switch
        {
            TextNode when RgbaColor.TryParse(node.Text, out RgbaColor color) => color,
            ListNode { Values: [var color, var alpha] } => Color(color).WithAlpha(Number(alpha)),
            ListNode { Values: [var r, var g, var b] } => new RgbaColor(Number(r), Number(g), Number(b)),
            ListNode { Values: [var r, var g, var b, var a] } => new RgbaColor(
                Number(r),
                Number(g),
                Number(b),
                Number(a)
            ),
            _ => throw node.Error("expected a colour such as \"#ff8a3d\", with its quotes"),
        };
}
