namespace Tests;

public sealed class MathsTests : GameTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, 0, 0, 0, 0.5f, 0.866f)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    public void A_turn_takes_forward_where_the_axes_say(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        Quat turn = Quat.FromAngles(pitch, yaw, roll);
        Vec3 forward = turn * Vec3.Forward;

        Assert.True(Vec3.Distance(new Vec3(x, y, z), forward) < 1e-3f, $"{forward}");
        Assert.True(Vec3.Distance(forward, Quat.LookAlong(forward) * Vec3.Forward) < 1e-3f);
    }

    [Fact]
    public void Edge_values_are_harmless_and_arithmetic_stays_in_floats()
    {
        float tenth = 0.7f;
        int ten = 10;

        Assert.Equal(7, Maths.Floor(tenth * ten));
        Assert.Equal((Vec3.Zero, Vec2.Zero), (Vec3.Zero.Normalized, Vec2.Zero.Normalized));
        Assert.Equal(Quat.Identity, Quat.LookAlong(Vec3.Zero));
        Assert.Equal(0, Vec3.Zero.AngleTo(Vec3.Up));
        Assert.Equal((10f, 0f), (Maths.Lerp(0, 10, 3), Maths.Lerp(0, 10, -1)));
        Assert.Equal(Vec3.One, Vec3.Zero.LerpTo(Vec3.One, 2));
        Assert.Equal(0, Quat.Identity.SlerpTo(Quat.FromYaw(90), 5).AngleTo(Quat.FromYaw(90)), 0.1f);
        Assert.Equal(new RgbaColor(1, 1, 1, 1), RgbaColor.Black.LerpTo(RgbaColor.White, 9));
    }

    [Fact]
    public void A_seed_gives_the_same_game_whatever_the_looks_draw()
    {
        static float[] Play(int seed, int cosmeticDraws)
        {
            Rng.Seed(seed);
            for (int i = 0; i < cosmeticDraws; i++)
                Rng.Cosmetic.Value();
            return [.. Enumerable.Range(0, 5).Select(_ => Rng.Game.Value())];
        }

        Assert.Equal(Play(7, 0), Play(7, 50));
        Assert.NotEqual(Play(7, 0), Play(8, 0));

        // Unlike a string's own hash code, a name's hash is the same in every process.
        Assert.Equal(-853148385, AnimationController.Hash("Base Layer.Idle"));
    }
}
