using Orvel_UI;

namespace Brennlow;

/// <summary>Lines of text that pop in at the bottom, push the older ones up and go by themselves, on real time.</summary>
public abstract class MessageStack : SceneComponent
{
    protected const float PopWaitSeconds = 0.2f;

    const float SlideSeconds = 0.15f;
    const float PopScale = 1.1f;
    const float PopSeconds = 0.1f;
    const float SettleSeconds = 0.2f;
    const float HoldSeconds = 1.25f;
    const float ShrunkScale = 0.5f;
    const float ShrinkSeconds = 0.5f;
    const float LeaveSeconds = 0.75f;

    public bool enableZoom = true;
    public bool scaleDown = true;

    /// <summary>The line that is copied. It stands where the newest line goes.</summary>
    public WorldObject? msgObj;

    /// <summary>The live lines, oldest first.</summary>
    public readonly List<SpatialNode> msgTList = [];

    protected RgbaColor defaultColor;

    SpatialNode? msgT;
    int msgCounter = 1;

    protected virtual float LineSpacing => 34;

    /// <summary>Hands <paramref name="apply"/> the share of the time that has passed, and at last exactly 1.</summary>
    protected static IEnumerator Tween(SpatialNode line, float seconds, Action<float> apply)
    {
        for (float t = 0; t < 1 && line.Exists(); t += Clock.RealFrameTime / seconds)
        {
            apply(t);
            yield return null;
        }
        if (line.Exists())
            apply(1);
    }

    /// <summary>How long a line stays at its popped size.</summary>
    protected virtual Wait PopWait() => Wait.RealSeconds(PopWaitSeconds);

    /// <summary>Called as a line's hold ends.</summary>
    protected virtual void OnLeaving(SpatialNode line)
    {
        if (scaleDown)
            ScaleTo(line, ShrunkScale, ShrinkSeconds);
    }

    protected override void OnCreated() => Owner.GetOrAdd<CanvasGroup>().Rect.Position = Vec2.Zero;

    protected override void OnFirstFrame() => PrepareTemplate();

    // Their routines end here, and would have been the ones to remove them.
    protected override void OnSwitchedOff()
    {
        foreach (SpatialNode line in msgTList)
            line.Owner.Destroy();
        msgTList.Clear();
    }

    /// <param name="color">Clear stands for the template's.</param>
    protected WorldObject? AddLine(string text, RgbaColor color)
    {
        PrepareTemplate();
        if (msgT is null || !Owner.IsLive)
            return null;

        for (int i = 0; i < msgTList.Count; i++)
            SlideTo(msgTList[i], msgT.LocalPosition + Vec3.Up * LineSpacing * (msgTList.Count - i));

        WorldObject line = UI.Clone(msgT.Owner, $"message{msgCounter++}");
        if (line.GetBelow<UiText>() is { } label)
            (label.Text, label.Color) = (text, color.Rgba.LengthSquared() < 1e-10f ? defaultColor : color);
        line.IsOn = true;
        msgTList.Add(line.Node);
        StartRoutine(Live(line.Node));
        return line;
    }

    // Also on demand, since a pickup can report before the first frame.
    void PrepareTemplate()
    {
        if (msgT is not null || msgObj is null)
            return;

        msgT = msgObj.Node;
        msgObj.IsOn = false;
        CanvasGroup group = msgObj.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksPointer) = (1, false, false);
        defaultColor = msgObj.GetBelow<UiText>()?.Color ?? RgbaColor.White;
    }

    IEnumerator Live(SpatialNode line)
    {
        if (enableZoom)
        {
            ScaleTo(line, PopScale, PopSeconds);
            yield return PopWait();
            ScaleTo(line, 1, SettleSeconds);
        }
        yield return Wait.RealSeconds(HoldSeconds);

        OnLeaving(line);
        yield return Wait.RealSeconds(LeaveSeconds);

        msgTList.Remove(line);
        line.Owner.Destroy();
    }

    void SlideTo(SpatialNode line, Vec3 target)
    {
        Vec3 start = line.LocalPosition;
        StartRoutine(Tween(line, SlideSeconds, t => line.LocalPosition = start.LerpTo(target, t)));
    }

    void ScaleTo(SpatialNode line, float scale, float seconds)
    {
        Vec3 start = line.LocalScale;
        StartRoutine(Tween(line, seconds, t => line.LocalScale = start.LerpTo(new Vec3(scale), t)));
    }
}
