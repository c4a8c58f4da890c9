namespace Orvel_UI;

/// <summary>The overlay's message lines, which stand closer than the dungeon's and fade as they go.</summary>
public sealed class UIMessage : MessageStack
{
    const float FadeSeconds = 0.5f;

    static UIMessage? instance;

    public bool fadeOut = true;

    protected override float LineSpacing => 20;

    /// <param name="color">Clear stands for the authored one.</param>
    public static void Display(string msg, RgbaColor color = default) =>
        instance.IfExists()?.AddLine(msg, color)?.Get<UiRect>()?.Size = Vec2.Zero;

    protected override Wait PopWait() => Wait.Seconds(PopWaitSeconds);

    protected override void OnLeaving(SpatialNode line)
    {
        base.OnLeaving(line);
        if (fadeOut)
            UIMainControl.FadeOut(line.Require<CanvasGroup>(), FadeSeconds);
    }

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
