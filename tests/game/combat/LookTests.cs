/*
 * Checks that what the player sees follows the state of the game: upgraded shots, the glow at the
 * staff, ice on a frozen monster, the casting pose and hidden attachment markers. The tests change
 * the state through skills or effects, let the game run, then look up the visual component below
 * the unit or shot and read its state.
 */
namespace Tests;

public sealed class LookTests : FightTest
{
    [Fact]
    public void A_pooled_shot_shows_an_upgrade_from_the_moment_it_is_learned()
    {
        Learn("EarthShot");
        Wield("EarthShot");
        Assert.False(FiresPointedStone());
        Learn("ES_Pierce");
        Assert.True(FiresPointedStone());

        bool FiresPointedStone()
        {
            // The wait lets the previous shot leave the scene, because the lookup below accepts
            // exactly one live shot.
            game.Run(2);
            FireOnce(0.1f);
            return Assert.Single(Shots()).GetBelow<ShownWithSkill>()!.Require<MeshVisual>().IsRunning;
        }
    }

    [Fact]
    public void Rebuilding_the_hero_leaves_one_glow_at_the_staff()
    {
        Learn("FrostJet");
        // Learning a second skill rebuilds the hero again; a glow left over from the first build
        // would make the single lookup fail.
        Learn("EarthShot");
        game.Run(5);
        Vec3 head = Hero.GetBelow<FollowBone>()!.Node.Position;
        Assert.Equal(0, Vec3.Distance(head, Assert.Single(World.FindAll<AtStaffHead>()).Node.Position), 0.01);
    }

    [Fact]
    public void Ice_fits_the_monster_that_it_holds()
    {
        UnitAI giant = Target(0, 5);
        giant.Require<CapsuleShape>().Height = 5;
        giant.ApplyEffect(Effect_DB.CloneItem("Freeze"));
        game.Step();
        // The ice is scaled to half the height of the capsule, so 5 gives 2.5.
        Assert.Equal(2.5f, giant.GetBelow<SizedByUnit>()!.Node.Scale.Y, 0.01);
    }

    [Fact]
    public void The_hero_strikes_the_floor_for_an_active_skill()
    {
        Learn("RingofFire");
        Assert.True(Hero.FireAbility("RingofFire"));
        game.Step();
        Assert.True(
            Hero.GetBelow<AnimationController>()!.CurrentState(UnitAnimation.ActionLayer).IsName("Cast")
        );
    }

    [Fact]
    public void Attachment_points_keep_their_marker_out_of_sight_whatever_it_is()
    {
        // The two markers differ in kind, a mesh and a glow, so hiding only meshes would leave the
        // head's star in view.
        UnitAI monster = Spawn(
            game.Template(
                """
                layer: monster
                CapsuleShape: { radius: 0.6, height: 2, center: [0, 1, 0] }
                UnitAI: { hitPointFull: 10 }
                children:
                  Body:
                    Figure: { model: Models/Priest }
                    AnimationController: { graph: Animation/Unit }
                    VelmorEvents:
                    VelmorStates:
                    UnitAnimation:
                    children:
                      Hand: { Dummy:, MeshVisual: { mesh: Models/Priest } }
                      Head: { Dummy:, GlowVisual: { look: Star, size: 1 } }
                """
            ),
            0,
            5
        );
        game.Step();
        foreach (string name in new[] { "Hand", "Head" })
        {
            WorldObject dummy = monster.GetBelow<UnitAnimation>()!.GetDummyObject(name)!;
            Assert.False(dummy.Require<Visual>().Enabled, name);
        }
    }
}
