namespace Services;

/// <summary>
/// A part of the UI that is shown and hidden, on real time. While hidden it is neither drawn nor pointed at,
/// but its objects stay switched on and their components keep running.
/// </summary>
[RunOrder(RunOrderAttribute.Service)]
public partial class View : UiComponent
{
    readonly List<View> followers = [];

    /// <summary>Counts the shows and hides, so that one that a listener has overtaken goes no further.</summary>
    int changes;

    public event Action? ShowStarted;
    public event Action? ShowFinished;
    public event Action? HideStarted;
    public event Action? HideFinished;

    public string Category { get; set; } = "";

    /// <summary>The name that it is asked for by, where that is not its object's.</summary>
    public string Name { get; set; } = "";

    /// <summary>Stands there from its creation, without a word to anyone.</summary>
    public bool StartsShown { get; set; }

    /// <summary>Shows, after its own delay, whenever the view above it starts to, and is gone when that one is.</summary>
    public bool FollowsParent { get; set; }

    /// <summary>Seconds from being fully shown until it hides by itself; 0 for never.</summary>
    public float AutoHide { get; set; }

    public List<Call> OnShowStarted { get; set; } = [];
    public List<Call> OnShowFinished { get; set; } = [];
    public List<Call> OnHideStarted { get; set; } = [];
    public List<Call> OnHideFinished { get; set; } = [];

    public ViewState State { get; private set; }

    /// <summary>Shown, or on its way there.</summary>
    public bool IsVisible => State is ViewState.Showing or ViewState.Shown;

    /// <summary>Its show has ended and no hide has started.</summary>
    public bool IsShown => State == ViewState.Shown;

    public bool Answers(string category, string name) =>
        category == Category && name == (Name is "" ? Owner.Name : Name);

    public void Show() => Show(instant: false);

    public void Hide() => Hide(instant: false);

    /// <summary>A view that is visible already only starts its <see cref="AutoHide"/> over.</summary>
    public void Show(bool instant)
    {
        Owner.IsOn = true;
        shownFor = 0;
        if (!IsVisible && !Begin(ViewState.Showing, instant))
            return;
        if (instant && State == ViewState.Showing)
            Finish();
    }

    public void Hide(bool instant)
    {
        if (IsVisible && !Begin(ViewState.Hiding, instant))
            return;
        if ((instant || !IsRunning) && State == ViewState.Hiding)
            Finish();
    }

    protected override void OnCreated()
    {
        restScale = Node.LocalScale;
        if (FollowsParent)
            Node.Parent?.GetAbove<View>()?.followers.Add(this);
        if (StartsShown)
            (State, presence) = (ViewState.Shown, 1);
        Pose();
    }

    /// <summary>Says whether the change still stands after its listeners have had their say.</summary>
    bool Begin(ViewState state, bool instant)
    {
        int change = ++changes;
        State = state;
        wait = Motion.Delay;
        soundOwed = !instant;
        Pose();

        using var hold = ViewSystem.HoldEvents();
        if (state == ViewState.Hiding)
            Notify(HideStarted, OnHideStarted);
        else
        {
            foreach (View follower in followers)
                follower.IfExists()?.Show(instant);
            Notify(ShowStarted, OnShowStarted);
        }
        return change == changes;
    }

    void Finish()
    {
        (State, presence) = State == ViewState.Showing ? (ViewState.Shown, 1f) : (ViewState.Hidden, 0f);
        Pose();

        using var hold = ViewSystem.HoldEvents();
        if (IsShown)
            Notify(ShowFinished, OnShowFinished);
        else
        {
            foreach (View follower in followers)
                follower.IfExists()?.Hide(instant: true);
            Notify(HideFinished, OnHideFinished);
        }
    }

    void Notify(Action? listeners, List<Call> calls)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, this);
        Call.InvokeAll(calls);
    }
}
