namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>Turns every page of the tutorial, once it is up.</summary>
    public void ReadTutorial()
    {
        const float PageTurnSeconds = 0.3f;
        foreach (View _ in World.Find<UI_Tutorial>()?.tips ?? [])
        {
            Use("Next");
            Run(PageTurnSeconds);
        }
    }

    /// <summary>Opens the gift once it is up, and closes its screen.</summary>
    public void TakeGift()
    {
        Use("Receive");
        RunUntil(() => World.Find<UI_Gift>()?.curProcess == UI_Gift.Process.Opened, seconds: 5);
        Use("Buttons/Close", "B");
    }

    /// <summary>Waits for the HUD to come up and set the floor going.</summary>
    public void AwaitPlay()
    {
        if (!RunUntil(() => GameMgr.Instance?.CurProcess == GameProcess.Play, seconds: 10))
            throw new InvalidOperationException($"play does not begin in the scene {Scenes.Current}");
    }
}
