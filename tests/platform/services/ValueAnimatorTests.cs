/*
 * Checks that animated moves end exactly where they should, with exact comparisons and no
 * tolerance. Each run lasts a little longer than the animation, so that its last frame is
 * included.
 */
namespace Tests;

public sealed class ValueAnimatorTests : GameTest
{
    [Fact]
    public void A_glide_waits_out_a_pause_and_arrives_exactly()
    {
        SpatialNode node = new WorldObject("Coin").Node;
        ValueAnimator.MoveTo(node, new Vec3(4, 0, 2), 0.5f);
        Clock.TimeScale = 0;
        // A whole second passes at time scale 0, twice the length of the glide, and must not count
        // towards it.
        game.Run(1);
        Assert.Equal(Vec3.Zero, node.Position);

        Clock.TimeScale = 1;
        game.Run(0.6f);
        Assert.Equal(new Vec3(4, 0, 2), node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_shakes_leave_the_object_where_it_was(bool staysOn)
    {
        SpatialNode node = new WorldObject("Model").Node;
        // Each shake starts while the one before still displaces the node. One that took the
        // displaced position for the resting place would leave the node off zero at the end.
        for (int i = 0; i < 3; i++)
        {
            ValueAnimator.ShakePosition(node, Vec3.One, 0.3f, realTime: true);
            game.Step(2);
            Assert.NotEqual(Vec3.Zero, node.Position);
        }

        // Switching the object off in the middle of a shake must not leave it displaced either.
        node.Owner.IsOn = staysOn;
        game.Run(0.4f);
        Assert.Equal(Vec3.Zero, node.Position);
    }
}
