namespace Services;

/// <summary>Burns away what is drawn on and below its object, and brings it back.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class DissolveFade : SceneComponent
{
    readonly List<Visual> visuals = [];
    float target;

    public float Seconds { get; set; } = 1;
    public RgbaColor EdgeColor { get; set; } = new(0.35f, 0.75f, 1);
    public bool FadesInAtSwitchOn { get; set; }

    /// <summary>0 when whole, 1 when gone.</summary>
    public float Amount { get; private set; }

    public void DissolveOut() => Run(from: Amount, to: 1);

    /// <summary>Appears out of nothing, even if it was whole.</summary>
    public void FadeIn() => Run(from: 1, to: 0);

    protected override void OnSwitchedOn()
    {
        if (FadesInAtSwitchOn)
            FadeIn();
    }

    protected override void OnFrame()
    {
        if (Amount != target)
            Show(Seconds > 0 ? Maths.MoveTowards(Amount, target, Clock.FrameTime / Seconds) : target);
        else
            LeaveFrames();
    }

    void Run(float from, float to)
    {
        RejoinFrames();
        visuals.Clear();
        GetAllBelow(visuals, includeOff: true);
        target = to;
        Show(from);
    }

    void Show(float amount)
    {
        Amount = amount;
        foreach (Visual visual in visuals)
        {
            visual.Dissolve = amount;
            if (visual is MeshVisual mesh)
                mesh.DissolveEdge = EdgeColor;
        }
    }
}
