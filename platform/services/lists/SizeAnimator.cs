namespace Services;

/// <summary>Runs a cell's size between collapsed and expanded, on real time. Its handler says what a size looks like.</summary>
public sealed class SizeAnimator : SceneComponent
{
    float? elapsed;

    public float Seconds { get; set; } = 0.25f;
    public float NonExpandedSize { get; set; } = 1;
    public float ExpandFactor { get; set; } = 2;

    [Transient]
    public ISizeChangeHandler? Handler { get; set; }

    /// <summary>Setting it also ends an animation.</summary>
    public bool Expanded
    {
        get;
        set => (field, elapsed) = (value, null);
    }

    /// <summary>Starts towards the other state, unless it is on its way.</summary>
    public void Toggle() => elapsed ??= 0;

    protected override void OnFrame()
    {
        if (elapsed is null)
            return;
        elapsed += Clock.RealFrameTime;
        float way = Seconds > 0 ? Maths.SmoothStep(elapsed.Value / Seconds) : 1;
        float size = NonExpandedSize * Maths.Lerp(1, ExpandFactor, Expanded ? 1 - way : way);
        if (Handler?.HandleSizeChangeRequest(Node, size) == false || elapsed >= Seconds)
        {
            Expanded = !Expanded;
            Handler?.OnExpandedStateChanged(Node, Expanded);
        }
    }
}
