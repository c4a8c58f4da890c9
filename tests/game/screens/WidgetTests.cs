/*
 * Tests single widgets on a small canvas of their own, without a floor or a menu around them.
 * OnCanvas builds the widget from a text description and returns the wanted component; the last
 * test spawns its own canvas because it needs two children. Time is moved on with Run, Step or
 * Hold, and the values are read between those calls.
 */
namespace Tests;

public class WidgetTests : GameTest
{
    [Fact]
    public void A_number_slides_in_a_fifth_of_a_real_second_and_reuses_one_effect_that_plays_in_place()
    {
        Display.Resize(1920, 1080);
        // Stops game time, so the number can only slide if it counts real time.
        Clock.TimeScale = 0;
        var number = OnCanvas<SlidingNumber>(
            "{ UiText: ~, SlidingNumber: ~, PlayUIEffect: { onPlayEffects: Effects/UI/Sparkle } }"
        );
        number.InitNumber(0);
        // Setting the number it already has must not create an effect.
        number.SetNumber(0);
        Assert.Empty(number.Node.Children.ToArray());

        number.SetNumber(100);
        SpatialNode effect = number.Node.Children[0];
        game.Run(0.1f);
        // Half of the 0.2 seconds has passed, hence 50 on the way from 0 to 100.
        Assert.Equal("50", number.Require<UiText>().Text);
        game.Step(7);
        Assert.Equal("100", number.Require<UiText>().Text);
        // While it plays, the effect is detached from the number and sits at the centre of the
        // 1920 by 1080 screen. Once finished it is a child again, switched off, as the last lines
        // check.
        Assert.Equal((null, new Vec2(960, 540), 1.5f), (effect.Parent, effect.Position.XY, effect.Scale.X));

        number.SetNumber(7);
        game.Run(2);
        Assert.Equal([effect], number.Node.Children.ToArray());
        Assert.False(effect.Owner.IsOn);
    }

    [Theory]
    [InlineData(0.1f, 0.5f, 0)]
    [InlineData(0.5f, 1, 1)]
    public void A_hold_button_fills_until_its_long_click_and_then_empties(float held, float peak, int clicks)
    {
        var button = OnCanvas<ViewButton>("{ extends: UI/Widgets/_HoldButton }");
        BarGauge bar = button.GetBelow<BarGauge>()!;
        var (fullest, longClicks) = (0f, 0);
        // Samples the bar at each step, because it is empty again by the time Hold is done.
        game.Stepped += () => fullest = MathF.Max(fullest, bar.Value);
        button.LongClicked += () => longClicks++;

        game.Hold("Widget", held);

        Assert.Equal(peak, fullest, 0.01f);
        Assert.Equal((0f, clicks), (bar.Value, longClicks));
    }

    [Fact]
    public void A_screen_that_dims_what_is_behind_it_hides_the_effects_of_what_it_covers()
    {
        WorldObject canvas = game.Spawn(
            """
            Canvas: ~
            children:
              Badge: { UiRect: { size: 80 }, PlayUIEffect: { onPlayEffects: Effects/UI/Sparkle } }
              Panel: { UiRect: { anchor: Fill }, UiImage: { blocksPointer: true }, View: { enter: 0, exit: 0 } }
            """
        );
        var badge = canvas.GetBelow<PlayUIEffect>()!;
        View panel = canvas.GetBelow<View>()!;
        bool Sparkling() => World.FindAll<ParticleEmitter>().Exists(emitter => emitter.IsPlaying);

        badge.OnPlayEffects();
        game.Run(0.2f);
        Assert.True(Sparkling());

        panel.Show();
        game.Step(2);
        Assert.False(Sparkling());
        // An effect started while the panel covers the badge must stay hidden too, not just the
        // one already playing.
        badge.OnPlayEffects();
        game.Run(0.2f);
        Assert.False(Sparkling());

        panel.Hide();
        game.Step(2);
        badge.OnPlayEffects();
        game.Run(0.2f);
        Assert.True(Sparkling());
    }

    /// <summary>
    /// The child is named Widget, which is the name Hold uses to find it.
    /// </summary>
    T OnCanvas<T>(string widget)
        where T : class => game.Spawn($"{{ Canvas: ~, children: {{ Widget: {widget} }} }}").GetBelow<T>()!;
}
