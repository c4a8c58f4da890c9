namespace Brennlow;

/// <summary>The root of the home scene, which starts a run or takes one up.</summary>
public sealed class HomeUI : MainUI
{
    public const string Category = nameof(HomeUI);

    const string Music = "BGM_Home";
    const int StartingSkillPoints = 4;
    const float LeaveSeconds = 2;

    public UI_Home? ui_Home;
    public Character newCharacter = Character.Wizard;
    public Difficulty newDifficulty = Difficulty.Max;

    /// <summary>A run has begun, and the scene is about to be left.</summary>
    public bool loading { get; private set; }

    /// <summary>Starts a run in the current slot, which must be empty.</summary>
    public void NewGame()
    {
        if (!Accepts(nameof(NewGame)))
            return;

        int slot = SaveMgr.curSaveIndex;
        if (SaveMgr.Exist(slot))
        {
            Log.Error("file already exist " + slot);
            return;
        }

        Log.Info($"Character : {newCharacter} Difficulty : {newDifficulty} SaveIndex : {slot}");
        Player.Instance.NewGame(StartingSkillPoints, newCharacter, newDifficulty, slot);
        Leave();
    }

    public void ContinueGame()
    {
        if (!Accepts(nameof(ContinueGame)))
            return;

        int slot = SaveMgr.curSaveIndex;
        if (!SaveMgr.Exist(slot))
        {
            Log.Error("file is not exist " + slot);
            return;
        }

        Log.Info("SaveIndex : " + slot);
        if (Player.Instance.ContinueGame())
            Leave();
        else
            ShowPopup_Notice(SaveMgr.GetFileInfo(slot), null);
    }

    protected override void OnCreated()
    {
        if (GameCore.IsInitialized)
            Player.Instance.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The login screen has started it already.
        if (!AudioPlayer.IsPlaying(Music))
            AudioPlayer.Play(Music);
        loading = false;
    }

    static void OpenLoadingScene() => Scenes.Load(SceneIndex.Loading);

    bool Accepts(string request)
    {
        if (loading)
            return false;
        Log.Info(request);
        return GameCore.IsInitialized;
    }

    void Leave()
    {
        AudioPlayer.Stop(Music, fadeSeconds: LeaveSeconds / 2);
        ViewSystem.Show(Category, "Blind");
        Schedule(OpenLoadingScene, LeaveSeconds);
        loading = true;
    }
}
