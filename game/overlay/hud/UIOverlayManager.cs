namespace Orvel_UI;

/// <summary>Hands a health bar to every unit that enters play.</summary>
public sealed class UIOverlayManager : SceneComponent
{
    const int ReadyBars = 20;

    static UIOverlayManager? instance;

    /// <summary>The first is authored, and the others are copies of it.</summary>
    public List<UIUnitOverlay> unitOverlayList = [];

    public static UIOverlayManager? GetInstance() => instance.IfExists();

    public static void NewUnit(Unit unit) => GetInstance()?._NewUnit(unit);

    public void _NewUnit(Unit unit)
    {
        if (!UIMainControl.EnableHPOverlay() || unitOverlayList is [])
            return;
        UIUnitOverlay bar = unitOverlayList.Find(free => !free.unit.Exists()) ?? AddBar();
        bar.unit = unit;
        bar.Owner.IsOn = true;
    }

    protected override void OnCreated()
    {
        instance = this;
        if (unitOverlayList is not [var template, ..])
            return;
        template.fullSize = template.Rect.Size;
        while (unitOverlayList.Count < ReadyBars)
            AddBar();
        unitOverlayList.ForEach(bar => bar.Owner.IsOn = false);
    }

    protected override void OnSwitchedOn() => Vashk.onNewUnitE += NewUnit;

    protected override void OnSwitchedOff() => Vashk.onNewUnitE -= NewUnit;

    UIUnitOverlay AddBar()
    {
        var bar = UI.Clone(unitOverlayList[0].Owner).Require<UIUnitOverlay>();

        // The first bar may be in use, and as short as its unit's life.
        bar.fullSize = unitOverlayList[0].fullSize;
        unitOverlayList.Add(bar);
        return bar;
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
