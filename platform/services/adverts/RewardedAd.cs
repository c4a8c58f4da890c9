namespace Services;

/// <summary>One advertisement, which can be shown once for each time that it is loaded.</summary>
public sealed class RewardedAd(string unitId)
{
    const string PopupName = "RewardCard";

    string? tip;

    /// <summary>Raised, before <see cref="Closed"/>, when the player has stayed to the end.</summary>
    public event Action? Earned;

    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public string UnitId => unitId;
    public bool IsLoaded => tip is not null;

    public void Load(AdRequest request)
    {
        List<string> tips = RewardAdService.Settings.Tips.FindAll(term => term.Contains(request.Keyword));
        tip = RewardAdService.IsInitialized && tips is not [] ? Rng.Cosmetic.Pick(tips) : null;
    }

    public void Show()
    {
        if (tip is null)
            FailedToShow?.Invoke("nothing is loaded");
        else if (ViewSystem.QueuePopup(PopupName)?.Get<RewardCard>() is { } card)
            card.Present(tip, earned: () => Earned?.Invoke(), closed: () => Closed?.Invoke());
        else
            FailedToShow?.Invoke($"there is no popup '{PopupName}' with a card");
        tip = null;
    }
}
