namespace Brennlow;

/// <summary>A screen: it follows its view, and takes pad and keys while that is fully shown and no popup is up.</summary>
public class UI_Parent : SceneComponent
{
    const string ShaderTime = "_UnscaledTime";
    const float ShaderTimeScale = 0.2f;

    protected View? uiView;
    protected UiRect? canvasRect;
    protected Camera? uiCamera;
    protected UiRect? thisRectT;
    protected bool isEnabled;

    /// <summary>Set from the first time that the screen is switched on.</summary>
    protected InputPlayer inputPlayer = null!;

    /// <summary>The nearest control above that is interactable.</summary>
    public static Selectable? NavigationUp(Selectable? selected) => Follow(selected, control => control.Up);

    /// <summary>The nearest control below that is interactable.</summary>
    public static Selectable? NavigationDown(Selectable? selected) =>
        Follow(selected, control => control.Down);

    public virtual void Init(UiRect? canvas_rect, Camera? ui_camera) =>
        (canvasRect, uiCamera) = (canvas_rect, ui_camera);

    public void Show(bool instantAction) => uiView?.Show(instantAction);

    public void Hide(bool instantAction) => uiView?.Hide(instantAction);

    protected override void OnCreated()
    {
        CenterOnParent();
        uiView = GetBelow<View>(includeOff: true);
        uiView?.ShowStarted += OnInAnimationStart;
        uiView?.ShowFinished += OnInAnimationsEnd;
        uiView?.HideStarted += OnOutAnimationsStart;
    }

    protected virtual void OnInAnimationStart() { }

    protected virtual void OnInAnimationsEnd() => isEnabled = true;

    protected virtual void OnOutAnimationsStart() => isEnabled = false;

    protected override void OnSwitchedOn() => inputPlayer ??= ActionInput.GetPlayer(0);

    protected override void OnFrame()
    {
        ShaderValues.Set(ShaderTime, Clock.RealTime * ShaderTimeScale);
        if (isEnabled && ViewSystem.CurrentPopup is null)
            UpdateControl();
    }

    /// <summary>The screen's answer to pad and keys, once a frame.</summary>
    protected virtual void UpdateControl() { }

    /// <summary>The control to which this frame's push up or down leads from the selected one, if any.</summary>
    protected Selectable? NavigateVertically(Selectable? selected) =>
        inputPlayer.UprightMove() switch
        {
            Direction.Up => NavigationUp(selected),
            Direction.Down => NavigationDown(selected),
            _ => null,
        };

    protected void CenterOnParent()
    {
        if (TryGet(out thisRectT))
            Node.LocalPosition = Vec3.Zero;
    }

    static Selectable? Follow(Selectable? from, Func<Selectable, Selectable?> link)
    {
        // Links may run in a circle on which nothing is interactable.
        var passed = new HashSet<Selectable>();
        while (from is not null && passed.Add(from))
        {
            from = link(from);
            if (from is { Interactable: true })
                return from;
        }
        return null;
    }
}
