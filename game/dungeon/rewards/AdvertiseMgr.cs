namespace Brennlow;

/// <summary>Keeps a rewarded advertisement loaded, and gives each request that it accepts exactly one answer.</summary>
public sealed class AdvertiseMgr : SceneComponent
{
    bool initialized;
    RewardedAd? rewardedAd;
    Action<bool>? ad_Callback;

    public static AdvertiseMgr Instance =>
        World.Find<AdvertiseMgr>() ?? new WorldObject(nameof(AdvertiseMgr)).Add<AdvertiseMgr>();

    public void Init()
    {
        if (initialized)
            return;

        initialized = true;
        RewardAdService.PausesInBackground = true;
        RewardAdService.ChildDirected = null;
        RewardAdService.Initialize(() => OnMainThread(LoadRewardedAd));
    }

    /// <summary>Asks for a reward. A request is ignored while another waits for its answer.</summary>
    /// <param name="force">Whether it must be earned; otherwise it is granted at once.</param>
    /// <param name="when_fail">Has no effect.</param>
    public void Show(bool force, bool when_fail, Action<bool> callback)
    {
        if (ad_Callback is not null)
            return;

        ad_Callback = callback;
        if (!force)
            RewardedVideoCallback(true);
        else if (rewardedAd is { IsLoaded: true })
            rewardedAd.Show();
        else
            Refuse();
    }

    public void RewardedVideoCallback(bool is_success)
    {
        AudioPlayer.UnpauseAll();
        if (ad_Callback is not { } answer)
            return;

        // Cleared first: the answer may fail, or make the next request.
        ad_Callback = null;
        LoadRewardedAd();
        answer(is_success);
    }

    void LoadRewardedAd()
    {
        RewardAdSettings settings = RewardAdService.Settings;
        var ad = rewardedAd = new RewardedAd(settings.UnitIdFor(Runtime.Host.Platform));
        ad.Earned += () => OnMainThread(() => Answer(ad, true, "HandleRewardedAdRewarded"));
        ad.Closed += () => OnMainThread(() => Answer(ad, false, "HandleRewardedAdClosed event received"));
        ad.FailedToShow += message => OnMainThread(() => OnFailedToShow(message));
        ad.Load(new AdRequest(settings.Keyword));
    }

    void OnMainThread(Action action) =>
        RewardAdService.RunNextFrame(() =>
        {
            if (this.Exists())
                action();
        });

    void Answer(RewardedAd from, bool earned, string logLine)
    {
        Log.Info(logLine);

        // An advertisement that has paid out and is now closing must not answer a later request.
        if (from == rewardedAd)
            RewardedVideoCallback(earned);
        else
            AudioPlayer.UnpauseAll();
    }

    void OnFailedToShow(string message)
    {
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
        Refuse();
    }

    void Refuse()
    {
        MainUI.ShowPopup_Notice(Localizer.Translate("Notice_NoAD"), null);
        RewardedVideoCallback(false);
    }
}
