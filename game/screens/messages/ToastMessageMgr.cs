/*
 * Queues messages and shows them one at a time in a single view that is made on first use and
 * kept. AddToast starts the chain; after that OnHideToast drops the shown message and schedules
 * ShowToast for the next, until the list is empty.
 */
namespace Brennlow;

/// <summary>Shows toasts one after another. Those that wait are lost with the scene.</summary>
public sealed class ToastMessageMgr : SceneComponent
{
    const string TemplatePath = "UI/ToastMessage";
    const float GapSeconds = 0.1f;

    static bool quitting;

    /// <summary>The first is the one on the screen.</summary>
    readonly List<string> toasts = [];

    View? toastView;

    public static ToastMessageMgr? Instance => quitting ? null : World.Keep<ToastMessageMgr>();

    /// <param name="message">Translated already.</param>
    public void AddToast(string message)
    {
        ForgetLostView();
        toasts.Add(message);
        // A count of one means that no toast is up or due. During the gap after a toast, one
        // message still waiting and this one make two, so the scheduled ShowToast is not doubled.
        if (toasts.Count == 1)
            ShowToast();
    }

    public void Destroy() { }

    protected override void OnAppQuit() => quitting = true;

    static View? CreateToast()
    {
        WorldObject? toast = ResourcesMgr
            .LoadObjectTemplate(TemplatePath)
            ?.Instantiate(ViewSystem.MasterCanvas.Node);
        if (toast is null)
            return null;
        if (!toast.TryGet(out View? view))
        {
            Log.Error("must have ui view");
            toast.Destroy();
            return null;
        }

        // Hidden before ShowToast subscribes to HideFinished, so this hide cannot remove a message
        // that was not shown yet.
        view.Hide(instant: true);
        (toast.Node.LocalPosition, toast.Node.LocalScale) = (Vec3.Zero, Vec3.One);
        return view;
    }

    void ShowToast()
    {
        // The view may have gone during the gap before a scheduled call; the list is then empty
        // and the next test returns.
        ForgetLostView();
        if (toasts is not [var message, ..])
            return;
        if (toastView is null)
        {
            toastView = CreateToast();
            toastView?.HideFinished += OnHideToast;
        }
        if (toastView is null)
            return;

        if (toastView.GetBelow<UiText>() is { } label)
            label.Text = message;
        else
            Log.Error("must have text mesh");
        toastView.Show();
    }

    void OnHideToast()
    {
        if (toasts.Count > 0)
            toasts.RemoveAt(0);
        if (toasts.Count > 0)
            Schedule(ShowToast, GapSeconds);
    }

    /// <summary>A view that went with its scene never reports its end, which all later toasts would wait for.</summary>
    void ForgetLostView()
    {
        if (toastView is null || toastView.Exists())
            return;
        toastView = null;
        toasts.Clear();
        // A call left pending would show the next added toast a second time.
        CancelScheduled(nameof(ShowToast));
    }

    [ClearedAtShutdown]
    static void Clear() => quitting = false;
}
