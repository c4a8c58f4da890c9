/*
 * Shows a tip and a bar while the scene of the current floor loads. OnCreated sets the texts and
 * empties the bar, then OnFirstFrame starts LoadFloor, which finds the floor's row, loads its
 * scene held back and releases it once the bar has filled. A floor without a row or an existing
 * scene ends in GiveUp, whose notice leads back to the home scene.
 */
namespace Brennlow;

/// <summary>The root of the loading scene: it shows a tip, and opens the current floor once its bar is full.</summary>
public sealed class LoadingUI : MainUI
{
    const string Music = "BGM_Loading";

    /// <summary>
    /// The numbers have a gap at 9, so they are listed rather than counted.
    /// </summary>
    static readonly int[] TipNumbers = [1, 2, 3, 4, 5, 6, 7, 8, 10, 11];

    /// <summary>Is given the tip's term, which its <see cref="LocalizedText"/> follows.</summary>
    public UiText? loadingTip;

    public BarGauge? loadingBar;
    public UiText? floorLabel;

    public List<string> tips { get; } = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        loadingBar?.SetValue(0, instant: true);
        tips.AddRange(TipNumbers.Select(number => "LoadingTip" + number));
        loadingTip?.Text = Utils.GetRandom(tips);
        floorLabel?.Text = Localizer.Format("Loading_Floor", Player.Instance.curFloor);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AudioPlayer.Play(Music);
        StartRoutine(LoadFloor());
    }

    static void GiveUp(int floor, string reason)
    {
        Log.Error(reason);
        AudioPlayer.Stop(Music);
        ShowPopup_Notice(Localizer.Format("Notice_NoFloor", floor), () => Scenes.Load(SceneIndex.Home));
    }

    IEnumerator LoadFloor()
    {
        yield return null;

        int floor = Player.Instance.curFloor;
        if (SystemDataMgr.Instance.DungeonMgr.Find(floor) is not { } row)
        {
            GiveUp(floor, "dungeon data is null " + floor);
            yield break;
        }
        if (!Scenes.Exists(row.SceneName))
        {
            GiveUp(floor, $"floor {floor} names no scene: '{row.SceneName}'");
            yield break;
        }

        Log.Info("load dungeon " + row.SceneName);
        SceneLoad load = Scenes.LoadHeld(row.SceneName);
        // The scene is held, so the wait is for ReadyProgress; it opens only when Held is cleared
        // below.
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            SetLoadingBar(load.Progress);
            yield return Wait.EndOfFrame;
        }

        AudioPlayer.Stop(Music, fadeSeconds: 1);
        SetLoadingBar(1);
        // Lets the bar finish its movement before the scene changes. Without a bar the loop ends
        // at once.
        while (loadingBar is { IsAnimating: true })
            yield return Wait.EndOfFrame;
        load.Held = false;
    }

    void SetLoadingBar(float progress)
    {
        // The bar never moves back: a value at or below its target is ignored. With no bar the
        // comparison is false.
        if (progress > loadingBar?.Target)
            loadingBar.SetValue(progress);
    }
}
