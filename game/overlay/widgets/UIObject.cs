namespace Orvel_UI;

/// <summary>The parts of one authored element of the overlay, which are found by the names of its children.</summary>
[Shorthand(nameof(rootObj))]
public class UIObject
{
    public WorldObject? rootObj;

    public UIObject() { }

    public UIObject(WorldObject root)
    {
        rootObj = root;
        Init();
    }

    public UiRect? rectT { get; private set; }
    public UiImage? imgRoot { get; private set; }
    public UiImage? imgIcon { get; private set; }
    public UiText? label { get; private set; }
    public UIItemCallback? itemCallback { get; private set; }

    public static UIObject Clone(WorldObject srcObj, string name = "", Vec3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    public virtual void Init()
    {
        (rectT, imgRoot) = (rootObj?.Get<UiRect>(), rootObj?.Get<UiImage>());
        imgIcon = Child("Image")?.Get<UiImage>() ?? imgIcon;
        label = Child("Text")?.Get<UiText>() ?? label;
    }

    public void SetCallback(
        UIItemCallback.Callback? enter = null,
        UIItemCallback.Callback? exit = null,
        UIItemCallback.CallbackInputDependent? down = null,
        UIItemCallback.CallbackInputDependent? up = null
    )
    {
        itemCallback = rootObj?.Add<UIItemCallback>();
        itemCallback?.SetEnterCallback(enter);
        itemCallback?.SetExitCallback(exit);
        itemCallback?.SetDownCallback(down);
        itemCallback?.SetUpCallback(up);
    }

    /// <summary>Shows the picture and the name of a weapon, an ability or a perk.</summary>
    internal void Present(Sprite? icon, string name)
    {
        imgIcon?.Sprite = icon;
        label?.Text = OverlayText.Of(name);
    }

    /// <summary>The last direct child of that name.</summary>
    internal WorldObject? Child(string name) =>
        rootObj?.Node.Children.ToArray().LastOrDefault(child => child.Owner.Name == name)?.Owner;
}
