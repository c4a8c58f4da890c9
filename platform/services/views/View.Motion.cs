namespace Services;

public partial class View
{
    /// <summary>From 0, hidden, to 1, shown. A reversed animation carries on from where it stands.</summary>
    float presence;

    float wait;
    bool soundOwed;
    float shownFor;
    float? pulsedFor;
    Vec3 restScale = Vec3.One;
    bool scaled;

    public ViewMotion Enter { get; set; } = new();
    public ViewMotion Exit { get; set; } = new() { Seconds = 0.12f };

    /// <summary>The object that slides and scales where that is not the whole view, which still fades.</summary>
    public UiRect? Mover { get; set; }

    /// <summary>How large it swells once <see cref="StartLoop"/> is called.</summary>
    public float LoopScale { get; set; } = 1.08f;

    public float LoopSeconds { get; set; } = 1.4f;

    /// <summary>Whether it still stops the pointer on its way out.</summary>
    protected virtual bool BlocksWhileHiding => false;

    ViewMotion Motion => IsVisible ? Enter : Exit;

    /// <summary>Pulses until it is hidden.</summary>
    public void StartLoop() => pulsedFor ??= 0;

    protected override void OnFrame()
    {
        if (State is ViewState.Showing or ViewState.Hiding)
            Animate(Clock.RealFrameTime);
        else if (IsShown)
            Linger(Clock.RealFrameTime);
    }

    void Animate(float seconds)
    {
        wait -= seconds;
        if (wait > 0)
            return;
        if (soundOwed && Motion.Sound is not "")
            AudioPlayer.Play(Motion.Sound);
        soundOwed = false;

        float goal = IsVisible ? 1 : 0;
        presence = Motion.Seconds > 0 ? Maths.MoveTowards(presence, goal, seconds / Motion.Seconds) : goal;
        if (presence == goal)
            Finish();
        else
            Pose();
    }

    void Linger(float seconds)
    {
        shownFor += seconds;
        pulsedFor += seconds;
        if (pulsedFor is not null)
            Pose();
        if (AutoHide > 0 && shownFor >= AutoHide)
            Hide();
    }

    void Pose()
    {
        Rect.Hidden = State == ViewState.Hidden;
        if (Rect.Hidden)
            pulsedFor = null;

        CanvasGroup group = Owner.GetOrAdd<CanvasGroup>();
        group.Alpha = Motion.Fade ? Maths.SmoothStep(presence) : 1;
        group.BlocksPointer = IsVisible || BlocksWhileHiding;

        float away = 1 - Motion.Ease(presence);
        float pulse = (1 - MathF.Cos((pulsedFor ?? 0) / LoopSeconds * MathF.Tau)) / 2;
        float zoom = (1 + (Motion.Scale - 1) * away) * Maths.Lerp(1, LoopScale, pulse);
        UiRect mover = Mover ?? Rect;
        mover.Shift = Motion.Slide * away;

        // A view that does not scale leaves its node's scale to others.
        if (scaled || zoom != 1)
            mover.Node.LocalScale = (Mover is null ? restScale : Vec3.One) * zoom;
        scaled = zoom != 1;
    }
}
