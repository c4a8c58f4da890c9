/*
 * Checks what visuals show and what a camera sees. Scenes are spawned from short texts through the
 * inherited game object, and results are read straight from the components, after running frames
 * where time matters. The camera tests run none, since a frustum is built directly from a camera
 * and an aspect ratio.
 */
namespace Tests;

public sealed class VisualTests : GameTest
{
    [Fact]
    public void Changing_a_visuals_own_material_leaves_the_shared_one_alone()
    {
        ObjectTemplate template = game.Template("MeshVisual: { material: { glow: 2 } }");
        var changed = template.Instantiate().Require<MeshVisual>();
        var other = template.Instantiate().Require<MeshVisual>();

        changed.OwnMaterial.SetInteger(Material.DestinationFactor, (int)BlendFactor.OneMinusSourceAlpha);
        changed.OwnMaterial.SetKeyword(Material.AlphaTest, true);

        // Glow stays 2 in both, so the own material starts from the template's values.
        Assert.Equal((Blending.Alpha, true, 2), Describe(changed.Material!));
        Assert.Equal((Blending.Opaque, false, 2), Describe(other.Material!));

        static (Blending, bool, float) Describe(Material material) =>
            (material.Blending, material.HasKeyword(Material.AlphaTest), material.Glow);
    }

    [Fact]
    public void A_dissolve_reaches_everything_below_and_a_fade_in_starts_from_nothing()
    {
        WorldObject hero = game.Spawn(
            "{ DissolveFade: , GroundShadow: , children: { Body: { MeshVisual: } } }"
        );
        // Select is lazy, so each assertion below reads Dissolve afresh; a stored list would keep
        // the first values.
        IEnumerable<float> amounts = hero.GetAllBelow<Visual>().Select(visual => visual.Dissolve);

        hero.Require<Services.DissolveFade>().FadeIn();
        Assert.Equal([1, 1], amounts);
        game.Run(1.1f);
        Assert.Equal([0, 0], amounts);
        hero.Require<Services.DissolveFade>().DissolveOut();
        game.Run(1.1f);
        Assert.Equal([1, 1], amounts);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(20.5f, 0, 10, true)]
    [InlineData(23, 0, 10, false)]
    [InlineData(0, -13, 10, false)]
    [InlineData(0, 0, -3, false)]
    [InlineData(0, 0, 125, false)]
    public void Only_what_is_wholly_outside_the_picture_is_culled(float x, float y, float z, bool seen)
    {
        // At depth 10 the view reaches 10 up and 20 sideways. A sphere of radius 1 at x 20.5 is
        // 0.5 / √5, about 0.22, beyond the slanted side plane and still shows; at x 23 it is 3 /
        // √5, about 1.34, beyond and is culled.
        var camera = game.Spawn("{ rotation: 90, Camera: { fieldOfView: 90 } }").Require<Camera>();
        var frustum = new Frustum(camera, aspect: 2);
        Vec3 center = camera.Node.ToWorld(new Vec3(x, y, z));
        Assert.Equal((seen, seen), (frustum.Sees(center, 1), frustum.Sees(Bounds.Around(center, Vec3.One))));
    }

    [Fact]
    public void An_orthographic_camera_sees_the_same_width_at_any_distance()
    {
        var camera = game.Spawn("Camera: { orthographic: true, orthographicSize: 5 }").Require<Camera>();
        var frustum = new Frustum(camera, aspect: 2);
        Vec2 top = Display.Size * new Vec2(0.5f, 1);

        foreach (float z in new[] { 2, 100 })
        {
            Assert.Equal(top, camera.WorldToScreen(new Vec3(0, 5, z)).XY);
            // Half the width is size 5 times aspect 2, so x 9 is inside and x 11 outside. Radius 0
            // tests a bare point.
            Assert.Equal((true, false), (frustum.Sees(new(9, 4, z), 0), frustum.Sees(new(11, 0, z), 0)));
        }
        Assert.Equal(new Ray(new Vec3(0, 5, 0), Vec3.Forward), camera.ScreenToRay(top));
    }
}
