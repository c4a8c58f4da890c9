/*
 * Drives the character menu on a staged floor through key and device input. Each test stages the
 * floor first, because the menu and the player are looked up in the world it creates. One follows
 * the pages Escape leads to; the other follows the pause and a learned skill back into play.
 */
namespace Tests;

public sealed class MenuOnFloorTests : GameTest
{
    [Fact]
    public void Escape_opens_the_menu_however_long_it_is_held_and_only_the_next_one_turns_to_the_settings()
    {
        game.StageFloor();
        game.Run(1);
        UI_Character menu = World.Find<UI_Character>()!;

        // A hold read as repeated presses would already have moved on to the settings within this
        // half second.
        game.Hold(Key.Escape, 0.5f);
        Assert.Equal(UI_Character.Contents.Skill, menu.curContents);
        game.Press(Key.Escape);
        Assert.Equal(UI_Character.Contents.Setting, menu.curContents);
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Pad)]
    [InlineData(DeviceKind.Mouse)]
    public void The_floor_rests_behind_the_menu_and_the_hero_leaves_it_with_what_was_learned(
        DeviceKind device
    )
    {
        game.StageFloor();
        game.Device = device;
        UnitPlayer hero = GameControl.GetPlayer()!;
        // Experience comes before the health is noted, so health gained with it is not mistaken
        // for the skill's share.
        hero.GainExp(SystemDataMgr.Instance.PlayerMgr.Find(2)!.Exp);
        float before = hero.GetFullHitPoint();

        game.OpenMenu();
        game.LevelUpSkill("LifeUp");
        Assert.Equal(GameProcess.Pause, GameMgr.Instance!.CurProcess);
        game.CloseMenu();
        game.Run(1);

        Assert.Equal(GameProcess.Play, GameMgr.Instance.CurProcess);
        Assert.Equal(
            before + Player.Instance.GetSkillByName("LifeUp", includeEquipment: false)!.MaxHP,
            hero.GetFullHitPoint()
        );
    }
}
