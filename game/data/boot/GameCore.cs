namespace Brennlow;

/// <summary>Starts the game from the boot scene and lives for as long as it runs.</summary>
public sealed partial class GameCore : SceneComponent
{
    /// <summary>The picture's size, as a share of the screen's, on the lowest, middle and top hardware.</summary>
    static readonly float[] ScaleByTier = [0.5f, 0.75f, 1];

    public ObjectTemplate? systemDataTemplate;

    /// <summary>Whether the game came through the boot scene. A floor opened without it is a test game.</summary>
    public static bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized || !LoadStaticData())
            return;

        DeveloperConsole.Dismantle();
        Owner.GetOrAdd<SaveFailureNotice>();
        AchievementService.SignIn(OnSignedIn);
        FollowDevices();
        IsInitialized = true;
    }

    public void OnSuccessLogin() => AchievementMgr.Init();

    protected override void OnCreated()
    {
        FitPictureToHardware();
        Display.FullScreen = true;
        Display.SleepTimeout = Display.NeverSleep;
        Owner.KeptAcrossScenes = true;
        Log.Enabled = false;
    }

    protected override void OnRemoved()
    {
        StopFollowingDevices();
        SystemDataMgr.Instance.Destroy();
        ShopItemMgr.Destroy();
    }

    static void FitPictureToHardware()
    {
        if (Display.Width < 1 || Display.Height < 1)
            return;

        int tier = Runtime.Host.GraphicsTier;
        float scale = 1;
        if (tier >= 0 && tier < ScaleByTier.Length)
        {
            scale = ScaleByTier[tier];
            Display.TextureLimit = scale < 1 ? 1 : 0;
        }
        Display.SetResolution(Maths.Floor(Display.Width * scale), Maths.Floor(Display.Height * scale));
        Log.Info($"set resolution Tier{tier + 1}");
    }

    /// <summary>There is no game without texts and tables, and the log is off: a failure has to say why itself.</summary>
    bool LoadStaticData()
    {
        var causes = new List<string>();
        bool loaded = false;
        Log.Written += Collect;
        Log.Guard(() =>
        {
            OptionMgr.ShowLanguage(OptionMgr.English);
            loaded = SystemDataMgr.Instance.Initialize(systemDataTemplate);
        });
        Log.Written -= Collect;

        if (!loaded)
        {
            Log.Error("fail to Initialize in SystemDataMgr");
            Runtime.Fail($"the game's data could not be loaded: {causes.FirstOrDefault()}");
        }
        return loaded;

        void Collect(LogLevel level, string message)
        {
            if (level >= LogLevel.Error)
                causes.Add(message.Trim());
        }
    }

    void OnSignedIn(Exception? error)
    {
        if (error is null)
            OnSuccessLogin();
        else
            Log.Info("Failed to sing in: " + error);
    }

    [ClearedAtShutdown]
    static void Clear() => (IsInitialized, ControlType, OnChangeInput) = (false, ControlType.KeyMouse, null);
}
