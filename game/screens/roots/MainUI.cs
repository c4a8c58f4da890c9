namespace Brennlow;

/// <summary>The root of a scene's screens, through which the rest of the game reaches them.</summary>
public partial class MainUI : SceneComponent
{
    static MainUI? m_Instance;

    SimulatedDevice[] Sims = [];
    int SimIdx;

    public static MainUI? Instance => m_Instance = m_Instance.IfExists() ?? World.Find<MainUI>();

    public virtual void Init() { }

    /// <param name="callback">Told whether the reward was earned.</param>
    public void ShowAD(bool force, bool when_fail, Action<bool> callback) =>
        AdvertiseMgr.Instance.Show(force, when_fail, callback);

    public void HideAllViews()
    {
        foreach (View view in ViewSystem.VisibleViews())
            view.Hide(instant: true);
    }

    /// <summary>A developer's aid: lays the screens out as on the next kind of device.</summary>
    public void ToggleSafeArea()
    {
        if (Sims is [])
            return;
        SimIdx = (SimIdx + 1) % Sims.Length;
        SafeAreaFitter.Simulated = Sims[SimIdx];
        Log.Info($"Switched to sim device {Sims[SimIdx]}");
    }

    public void ShowBackButton() { }

    public void HideBackButton() { }

    public void ToggleBackButton() { }

    protected override void OnCreated()
    {
        m_Instance = this;
        Sims = Enum.GetValues<SimulatedDevice>();
        SafeAreaFitter.Simulated = SimulatedDevice.None;
    }

    protected override void OnFirstFrame()
    {
        AdvertiseMgr.Instance.Init();
        AudioPlayer.SetCategoryVolume(OptionMgr.MusicCategory, OptionMgr.BGM ? 1 : 0);
    }

    [ClearedAtShutdown]
    static void Clear() => m_Instance = null;
}
