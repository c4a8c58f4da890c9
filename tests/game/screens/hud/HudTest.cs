/*
 * Starts a floor with Play and switches the controls with TakeUp, and gives derived tests short
 * names for the hero, the game manager and the screens. These look up the current object on each
 * read, so they stay valid when a floor is replaced, but they need a floor to be open.
 */
namespace Tests;

/// <summary>Base of the tests that play a real floor through its real screens.</summary>
public abstract class HudTest : GameTest
{
    protected HudTest() => game.FrameTime = 1 / 30f;

    protected static UnitPlayer Hero => GameControl.GetPlayer()!;
    protected static GameMgr Director => GameMgr.Instance!;
    protected static GameUI Screens => (GameUI)MainUI.Instance!;
    protected static UI_HUD Hud => Screens.ui_HUD!;
    protected static string Flow => World.Find<ScreenFlow>()!.Current;

    protected void Play(int floor = 1, params string[] skills)
    {
        game.StartRun();
        // A run with skills starts at level 30, any other at level 1. It must be set before the
        // floor opens.
        Player.Instance.startLevel = skills is [] ? 1 : 30;
        game.OpenFloor(floor);
        game.Step();
        foreach (string skill in skills)
            Assert.True(Player.Instance.SetSkill(skill, 1));
        game.AwaitPlay();
    }

    protected void TakeUp(ControlType controls)
    {
        if (controls == ControlType.Joystick)
            game.Press(Key.PadB);
        else if (controls == ControlType.Touch)
            Input.Feed.Touch(9, new Vec2(Display.Width / 2, Display.Height - 1), down: true);
        game.Await(() => GameCore.ControlType == controls);
    }
}
