/*
 * Collects the views of a grid cell once and paints them from whichever BasicModel the cell
 * currently stands for. ScrollViewEx calls UpdateViews and then UpdateMarks when a cell is filled,
 * and UpdateMarks alone when focus, selection or mode changes. A part that content lacks stays
 * null and is skipped.
 */
namespace Brennlow;

/// <summary>The parts of one cell of the inventory's grid.</summary>
public sealed class MyCellViewsHolder : ItemViewsHolder
{
    const float CollapsedSize = 0.001f;
    /// <summary>
    /// The inverse of CollapsedSize: 0.001 * 1000 = 1, the full size.
    /// </summary>
    const float ExpandFactor = 1000;

    UiImage? focus;
    UiImage? equip;
    UiImage? background;
    UiImage? icon;
    UiImage? isnew;
    UiText? grade;
    PlayUIEffect? equipEffect;
    PlayUIEffect? sellEffect;

    public ViewButton? button { get; private set; }
    public ViewToggle? toggle { get; private set; }
    public SizeAnimator? expandCollapseComponent { get; private set; }

    public override void CollectViews()
    {
        base.CollectViews();
        button = Root.GetBelow<ViewButton>();
        background = button?.Get<UiImage>();
        toggle = Child("Toggle")?.Get<ViewToggle>();
        focus = Child("Focus")?.Get<UiImage>();
        equip = Child("Equip")?.Get<UiImage>();
        icon = Child("Icon")?.Get<UiImage>();
        isnew = Child("New")?.Get<UiImage>();
        grade = Child("Grade")?.Get<UiText>();
        equipEffect = Child("EquipEffect")?.Get<PlayUIEffect>();
        sellEffect = Child("SellEffect")?.Get<PlayUIEffect>();

        expandCollapseComponent = Root.Get<SizeAnimator>();
        expandCollapseComponent?.NonExpandedSize = CollapsedSize;
        expandCollapseComponent?.ExpandFactor = ExpandFactor;
        expandCollapseComponent?.Expanded = true;

        // Searches below the button, not the root, so without a button all the named parts stay
        // null.
        SpatialNode? Child(string name) => button?.Node.FindChild(name);
    }

    public void UpdateViews(BasicModel model)
    {
        if (icon is not null)
            model.SetIconMaterial(icon);
        background?.Color = model.color;
        grade?.Text = model.grade.ToString();
    }

    public void UpdateMarks(BasicModel model, bool selectionMode)
    {
        toggle?.Owner.IsOn = selectionMode && !model.isEquiped;
        // Mirrors the model. A change by the player goes through ScrollViewEx.OnCellToggled
        // instead, which edits the selection and then calls back here.
        toggle?.SetSilently(model.isSelected);
        focus?.Owner.IsOn = model.isFocused;
        equip?.Owner.IsOn = model.isEquiped;
        isnew?.Owner.IsOn = model.isNew;
    }

    public void OnEquip() => equipEffect?.OnPlayEffects();

    public void OnDelete() => sellEffect?.OnPlayEffects();
}
