namespace Tests;

public sealed class ModelKitTests : GameTest
{
    [Fact]
    public void A_piece_is_built_from_others_in_the_kits_colours_and_without_undersides()
    {
        ModelKit kit = Assets.Parse<ModelKit>(
            """
            palette: { wood: "#ff0000" }
            pieces:
              Crate: [Box: { mottle: 0 }]
              Pair: [Group: { color: wood, parts: [Use: { piece: Crate, at: [3, 0, 0], mirror: true }] }]
            """,
            "Kit"
        );

        var pair = (Mesh)kit.Part("Pair")!;

        Assert.Equal(new Vec3(7, 1, 1), pair.Bounds.Size);
        Assert.Equal(2 * 5 * 4, pair.Vertices.Length);
        Assert.All(pair.Vertices, vertex => Assert.Equal(new RgbaColor(1, 0, 0), vertex.Color));
    }

    [Theory]
    [InlineData("pieces: { A: [Use: B] }", "no piece 'B'")]
    [InlineData("pieces: { A: [Use: B], B: [Use: A] }", "built from itself")]
    [InlineData("peices: {}", "no field 'peices'")]
    public void Mistakes_are_reported(string yaml, string problem) =>
        Assert.Contains(
            problem,
            Assert.Throws<ContentException>(() => Assets.Parse<ModelKit>(yaml, "Kit")).Message
        );
}
