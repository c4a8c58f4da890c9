/*
 * Extends UIButton with a selection highlight and a button that may sit on a child instead of the
 * root.
 */
namespace Orvel_UI;

[Shorthand(nameof(rootObj))]
public sealed class UISelectItem : UIButton
{
    public UISelectItem() { }

    public UISelectItem(WorldObject root)
        : base(root) { }

    public WorldObject? selectHighlight { get; private set; }
    public WorldObject? buttonObj { get; private set; }

    public static new UISelectItem Clone(WorldObject srcObj, string name = "", Vec3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        base.Init();
        selectHighlight = Child("ImageSelect") ?? selectHighlight;
        // This must follow base.Init, which sets button from the root and would otherwise
        // overwrite the child's.
        if (Child("ButtonSelect") is { } chooser)
            (buttonObj, button) = (chooser, chooser.Get<UiButton>());
    }
}
