/*
 * Tests separate helpers: the counting resource cache, the search for the ground, the render modes
 * of a material and currency symbols. Each test calls its helper directly and checks the returned
 * value, the material or the log.
 */
using static Brennlow.StandardShaderUtils;

namespace Tests;

public class UtilityTests : GameTest
{
    const string Forced = "fail to destroy force destroy ";

    [Fact]
    public void The_cache_counts_loads_of_any_kind_and_forces_out_what_is_still_held()
    {
        Asset? skills = ResourcesMgr.LoadSpriteAtlas("UI/SkillIcon");
        Assert.Same(skills, ResourcesMgr.LoadObject("UI/SkillIcon"));
        ResourcesMgr.UnloadObject(skills);
        Assert.Null(ResourcesMgr.LoadObjectTemplate("UI/ItemIcon"));
        ResourcesMgr.LoadObject("UI/ItemIcon");
        Assert.Null(ResourcesMgr.LoadObject("UI/Nothing"));
        game.TakeError("fail to load resources UI/Nothing");

        // SkillIcon has one load left after two loads and one unload. ItemIcon has two, as the
        // load that returned null counts too. Releasing once therefore frees the first and forces
        // out the second, and the repeated call logs nothing more.
        ResourcesMgr.UnloadAll();
        ResourcesMgr.UnloadAll();

        Assert.Equal([Forced + "UI/ItemIcon"], game.Lines.Where(line => line.StartsWith(Forced)));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(-9, 0)]
    [InlineData(11, 11)]
    public void The_ground_is_found_within_ten_units(float height, float contact)
    {
        // The box is 1 high and centred at -0.5, so its top lies at 0. From 11 it is out of reach
        // and the height asked about comes back.
        game.Spawn("{ layer: ground, position: [0, -0.5, 0], BoxShape: { size: [8, 1, 8] } }");

        Assert.Equal(contact, Utils.GetGroundContact(new Vec3(1, height, 1)).Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(BlendMode.Opaque, "1 0 1 -1 ")]
    [InlineData(BlendMode.Cutout, "1 0 1 2450 _ALPHATEST_ON")]
    [InlineData(BlendMode.Transparent, "1 10 0 3000 _ALPHAPREMULTIPLY_ON")]
    [InlineData((BlendMode)9, "5 10 0 3000 _ALPHABLEND_ON")]
    public void A_render_mode_replaces_all_of_the_one_before(BlendMode mode, string expected)
    {
        var material = new Material();
        string[] integers = ["_SrcBlend", "_DstBlend", "_ZWrite"];
        string[] keywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];

        // Fade goes first so that any setting the second mode fails to replace would show. The
        // value 9 is no named mode, yet it must give a complete set as well.
        ChangeRenderMode(material, BlendMode.Fade);
        ChangeRenderMode(material, mode);

        Assert.Equal(
            expected,
            $"{string.Join(' ', integers.Select(material.GetInteger))} {material.Queue} {string.Concat(keywords.Where(material.HasKeyword))}"
        );
    }

    [Fact]
    public void A_currency_without_a_symbol_keeps_its_code() =>
        Assert.Equal(
            ["$", "₩", "R$", "XXX"],
            new[] { "CAD", "KRW", "BRL", "XXX" }.Select(Utils.GetCurrencySymbol)
        );
}
