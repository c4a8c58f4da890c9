/*
 * Plays rooms whose nests release monsters, from the choice of templates to the moment the nest
 * clears. Each test opens a floor from a row of numbers, brings the hero to a nest with Approach
 * or Enter, steps some frames and then looks at the monsters, the doors or the nest's state.
 * Entering moves the hero directly, so the number of frames decides how far a release has got.
 */
namespace Tests;

public sealed class NestTests : FloorTest
{
    const string AllGroups = "rangeMonsterNames: R, specialMonsterNames: S, elementMonsterNames: E";

    /// <summary>
    /// Names are sorted, so each string reads as a tally: EEMMMMMMRR is 2 element, 6 melee and 2
    /// range. An emptied melee group loses its share instead of passing it on, which leaves 4 of
    /// the 10.
    /// </summary>
    [Theory]
    [InlineData(AllGroups, false, false, "EEMMMMMMRR")]
    [InlineData(AllGroups, true, true, "EMMMMRRRSS")]
    [InlineData(AllGroups + ", meleeMonsterNames: []", false, false, "EERR")]
    [InlineData("rangeMonsterNames: R", true, false, "MMMRRRRRRR")]
    public void The_mix_of_ten_gives_each_group_its_share(
        string names,
        bool moreRange,
        bool moreSpecial,
        string mix
    )
    {
        OpenFloor(director: names);

        Assert.Equal(
            mix,
            string.Concat(
                Director.GetMonsterTemplates(10, moreRange, moreSpecial).Select(t => t.Name).Order()
            )
        );
    }

    [Fact]
    public void An_open_room_lets_some_out_early_and_the_rest_on_entry_on_the_far_side()
    {
        OpenFloor("0,3,5,5,0,0,7,0");
        Mother nest = Nests.Single(nest => !nest.isEnd);
        Approach(nest);
        Vec3 towardsHero = Orientations.GetOrientation(nest.Node.Position, Hero.Node.Position).Outward;
        game.Step(10);
        // Standing in the doorway lets out 2 of the 7; the other 5 need the hero inside.
        Assert.Equal(2, Monsters.Count);

        JumpTo(nest.Node.Position + towardsHero * 7, frames: 10);

        Assert.Equal(
            Enumerable.Repeat(Define.BigValue, 7),
            Monsters.Select(monster => monster.GetDetectRange())
        );
        // The direction points from the nest to the hero, so a negative product puts a monster on
        // the opposite side of the centre.
        Assert.All(
            Monsters,
            m => Assert.InRange(Vec3.Dot(m.Node.Position - nest.Node.Position, towardsHero), -6.5f, -1.5f)
        );
    }

    /// <summary>
    /// The first row asks for no monsters at all; the second asks for 3, but the statue template
    /// has no UnitAI and so never counts as one.
    /// </summary>
    [Theory]
    [InlineData("0,2,4,4,3,3,0,0", "M")]
    [InlineData("0,2,4,4,0,0,3,3", "Statue")]
    public void A_nest_that_yields_no_monster_clears_on_entry(string row, string monster)
    {
        game.Write("Monster/Melee/Statue.yaml", "SphereShape:");
        OpenFloor(row, $"meleeMonsterNames: {monster}");
        Mother nest = EndNest;

        Enter(nest);

        game.Await(() => Exit.IsOpened);
        Assert.All(nest.doors, door => Assert.NotEqual(Door.State.Closed, door.CurState));
    }

    [Fact]
    public void No_monster_is_released_inside_a_cut_corner()
    {
        OpenFloor("0,6,8,8,0,0,20,20");
        FloorPlan plan = World.Find<DungeonLayoutBuilder>()!.Model!;

        foreach (Mother nest in Nests)
            Enter(nest, frames: 25);

        // Five nests of 20 make 100, because the first of the six rooms has no nest.
        Assert.Equal(100, Monsters.Count);
        Assert.All(Monsters, monster => Assert.True(plan.IsFloor(plan.TileAt(monster.Node.Position))));
    }

    [Fact]
    public void Monsters_killed_during_a_release_stay_dead_and_the_nest_clears_once()
    {
        OpenFloor("0,3,5,5,0,0,10,0");
        Mother nest = Nests.Single(nest => !nest.isEnd);
        Approach(nest);
        game.Step(5);

        // The three that came out early are killed before the second release has got to them.
        JumpTo(nest.Node.Position, frames: 1);
        Assert.Equal(Mother.State.Attack, nest.CurState);
        // Killing before each step catches every monster soon after it appears. A kill count of
        // exactly 10 shows that none was counted twice or revived.
        for (int frame = 0; frame < 20; frame++)
        {
            KillAll();
            game.Step();
        }

        Assert.Equal((10, Mother.State.Die), (Player.Instance.CurKillCount, nest.CurState));
    }
}
