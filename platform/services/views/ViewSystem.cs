namespace Services;

/// <summary>Finds views and buttons by name, queues popups and carries UI events to the screen flow.</summary>
public static partial class ViewSystem
{
    static readonly List<Popup> popups = [];

    /// <summary>The scene's canvas for screens, which is made if there is none.</summary>
    public static Canvas MasterCanvas
    {
        get
        {
            foreach (Canvas canvas in World.Each<Canvas>())
            {
                if (
                    canvas is
                    { IsRoot: true, Scaling: CanvasScaling.FitReference, Owner.KeptAcrossScenes: false }
                )
                    return canvas;
            }
            return new WorldObject(nameof(MasterCanvas)).Add<Canvas>();
        }
    }

    /// <summary>The popup whose turn it is, from the moment it is asked for until it has hidden.</summary>
    public static Popup? CurrentPopup
    {
        get
        {
            popups.RemoveAll(static popup => !popup.Exists());
            return popups is [var first, ..] ? first : null;
        }
    }

    /// <summary>A new list of the views that are shown or showing.</summary>
    public static List<View> VisibleViews() => World.FindAll<View>().FindAll(view => view.IsVisible);

    public static void Show(string category, string name, bool instant = false)
    {
        foreach (View view in World.Each<View>())
        {
            if (view.Answers(category, name))
                view.Show(instant);
        }
    }

    public static void Hide(string category, string name, bool instant = false)
    {
        foreach (View view in World.Each<View>())
        {
            if (view.Answers(category, name))
                view.Hide(instant);
        }
    }

    /// <summary>The oldest running button of that name, be its view shown or not.</summary>
    public static ViewButton? FindButton(string name)
    {
        foreach (ViewButton button in World.Each<ViewButton>())
        {
            if (button.ButtonName == name)
                return button;
        }
        return null;
    }

    /// <summary>Makes a popup that shows once those asked for earlier have hidden; none for an unknown name.</summary>
    public static Popup? QueuePopup(string name)
    {
        if (Assets.Load<ObjectTemplate>(Popup.Folder + name) is not { } template)
            return null;

        Popup popup = template.Instantiate(MasterCanvas.Node).Require<Popup>();
        popups.Add(popup);
        Input.ConsumePresses();
        if (CurrentPopup == popup)
            popup.Show();
        return popup;
    }

    internal static void Dismiss(Popup popup)
    {
        popups.Remove(popup);
        CurrentPopup?.Show();
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        popups.Clear();
        signals.Clear();
        (holds, EventSent) = (0, null);
    }
}
