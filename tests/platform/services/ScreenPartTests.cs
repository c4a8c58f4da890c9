namespace Tests;

public class ScreenPartTests : GameTest
{
    [Fact]
    public void Damage_texts_start_over_their_target_and_a_flood_of_them_reuses_a_few_labels()
    {
        Display.Resize(1920, 1080);
        game.Spawn("{ position: [0, 0, -20], Camera: ~ }");
        SpatialNode target = game.Spawn("position: [4, 0, 0]").Node;
        var popup = game.Spawn("{ Canvas: ~, DamageTextPopup: { styles: { hit: { rise: 0, scatter: 0 } } } }")
            .Require<DamageTextPopup>();

        for (int i = 1; i <= 500; i++)
            popup.Show($"{i}", target, "hit");
        game.Step();

        UiRect newest = Canvases.Elements[^1].Rect;
        Vec2 expected = Camera.Main!.WorldToScreen(new Vec3(4, popup.Height, 0)).XY;
        Assert.Equal("500", newest.Require<UiText>().Text);
        Assert.True(Vec2.Distance(expected, newest.Node.Position.XY) < 0.01f);
        Assert.InRange(popup.Node.Children.Length, 10, 100);

        game.Run(1);
        Assert.Equal(1, Canvases.Elements.Length);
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
        labels[1].Text = "Yes";
        game.Step();

        labels[0].Owner.IsOn = false;
        Localizer.SetLanguage("日本語");
        labels[0].Owner.IsOn = true;

        Assert.Equal(["お知らせ", "はい"], labels.Select(label => label.Text));
    }
}
