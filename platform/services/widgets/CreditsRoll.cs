namespace Services;

/// <summary>Carries a tall rectangle, anchored at the top, up through its own from below until it has left.</summary>
public sealed class CreditsRoll : UiComponent
{
    float travelled;

    public event Action? Ended;

    public UiRect? Content { get; set; }

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; } = 55;

    public bool HasEnded { get; private set; }

    /// <summary>Ends it now.</summary>
    public void Finish()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        Ended?.Invoke();
    }

    protected override void OnFrame()
    {
        if (HasEnded || Content is null)
            return;
        if (GetAbove<View>() is not { IsVisible: false })
            travelled += Speed * Clock.RealFrameTime;
        Content.Shift = new Vec2(0, travelled - Rect.Area.Height);
        if (travelled > Rect.Area.Height + Content.Area.Height)
            Finish();
    }
}
