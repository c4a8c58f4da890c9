/*
 * Plays the first two floors from the home screen with a fixed seed and checks that the run did
 * not get stuck, that nobody died and that levels were gained and spent.
 */
using Playtest;

namespace Tests;

public sealed class CampaignTests
{
    [Fact]
    public void The_first_floors_are_cleared_by_pad_alone_and_give_a_level_that_is_spent()
    {
        using var game = new TestGame();
        var plan = new CampaignPlan(
            Seed: 1,
            Difficulty.Normal,
            Character.Wizard,
            SkillNames.FrostJet,
            Floors: 2
        );
        var campaign = new Campaign(game, plan);

        game.BootToHome();
        campaign.Play();

        Assert.Null(campaign.Stuck);
        Assert.Equal([1, 2], campaign.Cleared.Select(floor => floor.Floor));
        Assert.Equal(0, campaign.Deaths);
        Assert.InRange(campaign.Cleared[0].Level, 2, 3);
        // Equipment is left out, so the level must come from points spent on the skill; a missing
        // skill gives null and fails too.
        Assert.True(Player.Instance.GetSkillByName(plan.Weapon, includeEquipment: false)?.Level > 1);
    }
}
