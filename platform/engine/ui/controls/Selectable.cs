namespace Engine;

/// <summary>A control that can hold the focus. A screen, or <see cref="FocusKeys"/>, moves that along its links.</summary>
public abstract class Selectable : PointerTarget
{
    static Selectable? focused;

    /// <summary>Raised by every <see cref="Select"/>, also when it had the focus already.</summary>
    public event Action? Selected;

    public static Selectable? Focused => focused.IfExists();

    public bool Interactable { get; set; } = true;
    public Selectable? Up { get; set; }
    public Selectable? Down { get; set; }
    public Selectable? Left { get; set; }
    public Selectable? Right { get; set; }
    public List<Call> OnSelect { get; set; } = [];

    public bool HasFocus => focused == this;

    /// <summary>Interactable, and within no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (SpatialNode? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public void Select()
    {
        focused = this;
        Call.InvokeAll(OnSelect);
        Log.Guard(Selected, this);
    }

    public void Deselect()
    {
        if (HasFocus)
            focused = null;
    }

    [ClearedAtShutdown]
    static void Clear() => focused = null;
}
