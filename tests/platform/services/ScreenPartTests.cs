/*
 * Checks the parts drawn over the game: damage texts, the credits roll and labels that follow the
 * language. Each test spawns its part from inline YAML, steps the game and reads positions, counts
 * or texts from the live elements. Where a position or a duration is checked, the display size,
 * the speed and the style values belong to the expected number and have to change with it.
 */
namespace Tests;

public class ScreenPartTests : GameTest
{
    [Fact]
    public void Damage_texts_start_over_their_target_and_a_flood_of_them_reuses_a_few_labels()
    {
        Display.Resize(1920, 1080);
        game.Spawn("{ position: [0, 0, -20], Camera: ~ }");
        SpatialNode target = game.Spawn("position: [4, 0, 0]").Node;
        // Without rise and scatter a text stays at its starting point, so its position can be
        // compared with the projected target.
        var popup = game.Spawn("{ Canvas: ~, DamageTextPopup: { styles: { hit: { rise: 0, scatter: 0 } } } }")
            .Require<DamageTextPopup>();

        // All 500 texts come within one frame, so the labels have to be reused while their texts
        // are still running, not after they have ended.
        for (int i = 1; i <= 500; i++)
            popup.Show($"{i}", target, "hit");
        game.Step();

        UiRect newest = Canvases.Elements[^1].Rect;
        Vec2 expected = Camera.Main!.WorldToScreen(new Vec3(4, popup.Height, 0)).XY;
        Assert.Equal("500", newest.Require<UiText>().Text);
        Assert.True(Vec2.Distance(expected, newest.Node.Position.XY) < 0.01f);
        // The lower bound keeps several texts visible at once, the upper one shows that 500 texts
        // did not make 500 labels.
        Assert.InRange(popup.Node.Children.Length, 10, 100);

        game.Run(1);
        Assert.Equal(1, Canvases.Elements.Length);
    }

    /// <summary>
    /// The cases change the order of the two styles and the time between texts; with 0 seconds
    /// apart they all start in the same frame.
    /// </summary>
    [Theory]
    [InlineData("Slow first", new[] { "Slow", "18" }, 0f)]
    [InlineData("number first", new[] { "18", "Slow" }, 0f)]
    [InlineData("a quick weapon's hits", new[] { "18", "7", "Slow", "23", "1", "184" }, 0.06f)]
    public void Texts_that_come_together_over_a_target_never_cover_each_other(
        string _,
        string[] texts,
        float apart
    )
    {
        Display.Resize(1280, 720);
        game.Spawn("{ position: [0, 0, -20], Camera: ~ }");
        SpatialNode target = game.Spawn("position: [0, 0, 0]").Node;
        SpatialNode farAway = game.Spawn("position: [9, 0, 0]").Node;
        var popup = game.Spawn(
                """
                Canvas: ~
                DamageTextPopup:
                  styles:
                    hit: { size: 19, rise: 40, pop: 1.3, seconds: 0.7 }
                    word: { size: 18, rise: 96, scatter: 0, pop: 1.2, seconds: 1.1 }
                    still: { rise: 0, scatter: 0, seconds: 2 }
                """
            )
            .Require<DamageTextPopup>();

        // This text has no neighbour, so whatever pushes the others apart must leave it in place.
        popup.Show("5", farAway, "still");
        foreach (string text in texts)
        {
            // Texts that begin with a letter rise as words, the others as hits, so the two kinds
            // move at different speeds and could run into each other later.
            popup.Show(text, target, char.IsLetter(text[0]) ? "word" : "hit");
            if (apart > 0)
                game.Run(apart);
        }
        game.Step();
        UiText alone = popup.GetAllBelow<UiText>().Find(label => label.Text == "5")!;
        Vec2 unmoved = alone.Rect.Position;

        // Checks the whole movement and not just the start, since texts that begin apart can meet
        // on the way. Hidden labels are left out because they show nothing.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            List<UiText> shown = popup.GetAllBelow<UiText>().FindAll(label => !label.Rect.Hidden);
            foreach (UiText one in shown)
            foreach (UiText other in shown)
                Assert.True(one == other || !Covers(one, other), $"{one.Text} covers {other.Text}");
        }
        Assert.Equal(unmoved, alone.Rect.Position);

        // Two labels overlap when their positions are closer than half their summed sizes on both
        // axes. With extents of 30 by 20 each, a distance of 25 across and 10 up is an overlap,
        // while 30 across just touches and passes.
        static bool Covers(UiText one, UiText other)
        {
            Vec2 apart = Vec2.Abs(one.Rect.Position - other.Rect.Position);
            Vec2 reach = (Extent(one) + Extent(other)) / 2;
            return apart.X < reach.X && apart.Y < reach.Y;
        }

        // Takes in the node's scale, because a text is larger while it pops.
        static Vec2 Extent(UiText label) =>
            new Vec2(label.WantedWidth(), label.Size) * label.Node.LocalScale.X;
    }

    [Fact]
    public void The_credits_end_once_when_their_last_line_has_left()
    {
        var roll = game.Spawn(
                """
                Canvas:
                CreditsRoll: { content: Lines, speed: 1000 }
                children:
                  Lines: { UiRect: { anchor: TopEdge, size: [0, 280] } }
                """
            )
            .Require<CreditsRoll>();
        int ends = 0;
        roll.Ended += () => ends++;

        // The lines are 280 high and cross a display of 720, which is 1000 units or one second at
        // this speed. After 0.95 seconds they are still leaving; the second run goes on well past
        // the end, so a repeated event would be counted.
        game.Run(0.95f);
        Assert.Equal(0, ends);
        game.Run(1);
        Assert.Equal(1, ends);
        Assert.True(roll.Content!.OnScreen.Y >= Display.Height);
    }

    [Fact]
    public void Labels_follow_the_language_also_while_off_and_take_a_term_that_code_writes()
    {
        List<UiText> labels = game.Spawn(
                """
                children:
                  Fixed: { UiText: , LocalizedText: Notice }
                  Tip: { UiText: , LocalizedText: { followsText: true } }
                """
            )
            .GetAllBelow<UiText>();
        // With followsText the written text is itself taken as a term, so "Yes" is later shown in
        // Japanese.
        labels[1].Text = "Yes";
        game.Step();

        // The label is off when the language changes and has to be right as soon as it is on
        // again, without a step in between.
        labels[0].Owner.IsOn = false;
        Localizer.SetLanguage("日本語");
        labels[0].Owner.IsOn = true;

        Assert.Equal(["お知らせ", "はい"], labels.Select(label => label.Text));
    }
}
