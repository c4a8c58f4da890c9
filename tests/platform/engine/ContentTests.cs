/*
 * Checks how content files become objects: inheritance with parameters, copying of live objects,
 * and the errors for faulty text. Each test writes small files into the game, loads or spawns from
 * them, and inspects the result. The nested classes are the targets of these files, which name
 * them and their members, so a change to those names has to be made in the texts too.
 */
namespace Tests;

public sealed class ContentTests : GameTest
{
    [Fact]
    public void A_file_extends_another_with_parameters_constants_and_removals()
    {
        game.Write("Constants/Test.yaml", "testRed: '#ff0000'");
        game.Write(
            "_Base.yaml",
            """
            params: { size: 1, word: base }
            layer: monster
            Sample: { number: $size, label: a $(word) b, color: [$testRed, 0.5] }
            children: { Arm: { scale: $size }, Leg: }
            """
        );

        // The size of 3 replaces the default 1, while word keeps "base". Adding a field to Sample
        // must not discard those the base file has set.
        WorldObject made = game.Spawn(
            """
            extends: _Base
            with: { size: 3 }
            Sample: { other: Tail }
            children: { Leg: (removed), Tail: , Tail#2: }
            """
        );

        Sample sample = made.Require<Sample>();
        Assert.Equal(
            (3, "a base b", new RgbaColor(1, 0, 0, 0.5f), 9),
            (sample.number, sample.Label, sample.color, made.Layer)
        );
        // Leg is removed, and both new children are called Tail: the "#2" keeps the two keys apart
        // and is not part of the name.
        Assert.Equal(["Arm", "Tail", "Tail"], made.Node.Children.ToArray().Select(child => child.Owner.Name));
        Assert.Equal(new Vec3(3), made.Node.Children[0].Scale);
    }

    [Fact]
    public void A_copy_has_its_own_records_and_parts_shares_assets_and_takes_no_callbacks()
    {
        game.Write("Rows.csv", "weight\n1.5\n2\n");
        game.Write(
            "Thing.yaml",
            """
            Sample: { other: Arm, next: Thing, rows: Rows.csv, moves: [Hop, Hop: { target: Arm }], calls: Add 4 }
            children: { Arm: }
            """
        );
        Sample first = Assets.Require<ObjectTemplate>("Thing").Instantiate().Require<Sample>();
        first.callbacks.Add(() => { });
        // The copy is made from the live object, not from the template, and after the callback was
        // added, so an empty list below shows that callbacks are not carried over.
        Sample second = first.Owner.Instantiate().Require<Sample>();
        first.rows[0].weight = 9;
        // The copied call must act on the copy: its number becomes 4 while the first one's stays
        // 0.
        Call.InvokeAll(second.calls);

        Assert.Same(second.Node.Children[0], second.other);
        Assert.Same(second.other, Assert.IsType<Hop>(second.moves[1]).target);
        Assert.Same(first.next, second.next);
        Assert.Equal([1.5f, 2], second.rows.Select(row => row.weight));
        Assert.Equal((0, 4), (first.number, second.number));
        Assert.Empty(second.callbacks);
    }

    /// <summary>
    /// Row exists but is neither a SceneComponent nor a Move, so it is refused in both places. The
    /// last line is broken YAML; its empty text matches any message, which leaves just the file and
    /// line to be checked.
    /// </summary>
    [Theory]
    [InlineData("Smaple: {}", "no SceneComponent called 'Smaple'")]
    [InlineData("Row: {}", "no SceneComponent called 'Row'")]
    [InlineData("Sample: { numbre: 1 }", "no field 'numbre'")]
    [InlineData("Sample: { number: many }", "'many' is not a valid")]
    [InlineData("Sample: { other: Nobody }", "no object 'Nobody'")]
    [InlineData("Sample: { next: Nowhere }", "no 'Nowhere'")]
    [InlineData("Sample: { moves: [Row] }", "no Move called 'Row'")]
    [InlineData("Sample: { calls: Jump }", "nothing answers")]
    [InlineData("position: [1, 2]", "expected 3 numbers")]
    [InlineData("layer: cake", "no layer 'cake'")]
    [InlineData("scale: $huge", "neither a parameter")]
    [InlineData("extends: Bad", "extends itself")]
    [InlineData("tag: again", "stands twice")]
    [InlineData("name: a: b", "")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        game.Write("Bad.yaml", $"tag: fine\n{line}\n");

        var error = Assert.Throws<ContentException>(() => Assets.Require<ObjectTemplate>("Bad").Root);
        Assert.StartsWith("Bad.yaml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Has one member for each kind of value that content can fill: numbers, colours, references,
    /// tables, lists of moves and calls. The key "label" reaches the property Label, so the case of
    /// the first letter may differ.
    /// </summary>
    public sealed class Sample : SceneComponent
    {
        public int number;
        public RgbaColor color;
        public SpatialNode? other;
        public ObjectTemplate? next;
        public List<Row> rows = [];
        public Move[] moves = [];
        public List<Call> calls = [];
        public List<Action> callbacks = [];

        public string Label { get; set; } = "";

        public void Add(int amount) => number += amount;
    }

    /// <summary>
    /// The column heading "weight" in the table file is matched to this field.
    /// </summary>
    public sealed class Row
    {
        public float weight;
    }

    /// <summary>
    /// The element type of the moves list, by which a bare word such as Hop, or Hop with fields, is
    /// resolved to a class.
    /// </summary>
    public abstract class Move;

    public sealed class Hop : Move
    {
        public SpatialNode? target;
    }
}
