/*
 * Checks how scene textures are reduced: which level of a mip chain is the first to be used, and
 * how the smaller levels are computed. The first test boots a game on a given tier, sets the
 * graphics level and then asks for the current detail. The second builds chains from plain pixels
 * and needs no game.
 */
using Desktop;
using Raylib_cs;

namespace Tests;

public class SceneTextureTests
{
    /// <summary>
    /// With None the boot tier decides: 2 keeps the full size, 1 and 0 drop a level.
    /// </summary>
    [Theory]
    [InlineData(2, GraphicsLevel.High, 8, 6, 4, 8)]
    [InlineData(2, GraphicsLevel.Mid, 4, 3, 3, 1)]
    [InlineData(2, GraphicsLevel.Low, 4, 3, 3, 1)]
    [InlineData(2, GraphicsLevel.None, 8, 6, 4, 1)]
    [InlineData(1, GraphicsLevel.None, 4, 3, 3, 1)]
    [InlineData(0, GraphicsLevel.None, 4, 3, 3, 1)]
    public void The_boot_tier_and_the_graphics_level_choose_the_size_and_the_filtering_of_scene_textures(
        int tier,
        GraphicsLevel level,
        int width,
        int height,
        int levels,
        int anisotropy
    )
    {
        using var game = new TestGame(host => host with { GraphicsTier = tier });
        ProfileTest.Boot();
        OptionMgr.SetGraphicsLevel(level);
        // The sizes are 8x6, 4x3, 2x1 and 1x1, so dropping the first leaves three levels.
        var chain = new MipChain(new Color[8 * 6], 8, 6);

        TextureDetail detail = TextureDetail.Current;
        int first = detail.FirstLevel(chain);

        Assert.Equal((width, height), chain.SizeOf(first));
        Assert.Equal((levels, anisotropy), (chain.Levels - first, detail.Anisotropy));
    }

    [Fact]
    public void Each_halving_averages_the_pixels_above_it_down_to_a_single_one()
    {
        // The mean takes the first two columns of both rows: red is (0 + 100 + 40 + 60) / 4 = 50,
        // and blue is 510 / 4 = 127.5, rounded to 128.
        Color[] picture =
        [
            new(0, 10, 255, 255),
            new(100, 10, 0, 255),
            new(200, 0, 0, 0),
            new(40, 30, 255, 0),
            new(60, 30, 0, 0),
            new(255, 0, 0, 255),
        ];
        var oddWidth = new MipChain(picture, 3, 2);
        var tall = new MipChain(new Color[5 * 8], 5, 8);

        // The third column has no partner and is left out of the mean, as the card itself would.
        Assert.Equal([.. picture, new Color(50, 20, 128, 128)], oddWidth.From(0).ToArray());
        // Halves are rounded down but stay at least 1, so the width waits at 1 while the height
        // goes on shrinking.
        Assert.Equal([(5, 8), (2, 4), (1, 2), (1, 1)], Enumerable.Range(0, tall.Levels).Select(tall.SizeOf));
        Assert.Equal(1, tall.From(tall.Levels - 1).Length);
        Assert.Throws<ArgumentException>(() => new MipChain(picture, 2, 2));
    }
}
