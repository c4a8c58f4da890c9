/*
 * Adds a button, further labels and highlight images to UIObject, all found by Init. Building it
 * from a root runs Init at once, while the empty constructor leaves the parts null until rootObj
 * is set and Init is called.
 */
namespace Orvel_UI;

[Shorthand(nameof(rootObj))]
public class UIButton : UIObject
{
    public UIButton() { }

    public UIButton(WorldObject root)
        : base(root) { }

    public UiText? labelAlt { get; private set; }
    public UiText? labelAlt2 { get; private set; }
    public UiButton? button { get; protected set; }
    public UiImage? imgHighlight { get; private set; }
    public UiImage? imgHoverHighlight { get; private set; }
    public UiImage? imgDisHighlight { get; private set; }

    public static new UIButton Clone(WorldObject srcObj, string name = "", Vec3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        base.Init();
        button = rootObj?.Get<UiButton>();
        // Init can run again on the same element, as Entry does, and a part that is no longer
        // found keeps its earlier value.
        labelAlt = Child("TextAlt")?.Get<UiText>() ?? labelAlt;
        labelAlt2 = Child("TextAlt2")?.Get<UiText>() ?? labelAlt2;
        imgHighlight = Child("Highlight")?.Get<UiImage>() ?? imgHighlight;
        imgHoverHighlight = Child("HoverHighlight")?.Get<UiImage>() ?? imgHoverHighlight;
        imgDisHighlight = Child("DisableHighlight")?.Get<UiImage>() ?? imgDisHighlight;
    }

    public void SetActive(bool flag)
    {
        if (flag)
        {
            // Cleared before the root goes on, so that no old highlight reappears with it.
            imgHoverHighlight?.Enabled = false;
            imgDisHighlight?.Enabled = false;
        }
        rootObj?.IsOn = flag;
    }
}
