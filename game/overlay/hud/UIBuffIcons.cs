namespace Orvel_UI;

/// <summary>An icon with a countdown for each effect on the hero.</summary>
public sealed class UIBuffIcons : SceneComponent
{
    /// <summary>The first is authored, and the others are copies of it.</summary>
    public List<UIObject> itemList = [];

    /// <summary>Counts the hero's deaths; an icon ends with the life in which it began.</summary>
    int currentID;

    public void NewEffect(Effect effect)
    {
        if (effect is { ID: >= 0, showOnUI: true } && itemList is not [])
            StartRoutine(ShowRoutine(effect, GetUnusedItem()));
    }

    public void PlayerDestroyed() => currentID++;

    public int GetUnusedItem()
    {
        if (itemList.FindIndex(item => item.rootObj is { IsLive: false }) is >= 0 and var free)
            return free;
        itemList.Entry(itemList.Count, $"icon{itemList.Count + 1}");
        return itemList.Count - 1;
    }

    public IEnumerator ShowRoutine(Effect effect, int index)
    {
        UIObject item = itemList[index];
        item.imgIcon?.Sprite = effect.icon;
        item.rootObj?.IsOn = true;
        for (int life = currentID; life == currentID && effect is { duration: > 0, expired: false }; )
        {
            // A shield lasts by its points, not by the clock.
            if (effect.IsShield)
                item.label?.ShowNumber((int)MathF.Ceiling(effect.shieldPoint));
            else
                item.label?.ShowSeconds(effect.duration);
            yield return null;
        }
        item.rootObj?.IsOn = false;
    }

    protected override void OnCreated()
    {
        if (itemList is not [var template, ..])
            return;
        template.Init();
        template.rootObj?.IsOn = false;
    }

    protected override void OnSwitchedOn()
    {
        Vashk.onGainEffectE += NewEffect;
        Vashk.onPlayerDestroyedE += PlayerDestroyed;
    }

    protected override void OnSwitchedOff()
    {
        Vashk.onGainEffectE -= NewEffect;
        Vashk.onPlayerDestroyedE -= PlayerDestroyed;
    }
}
