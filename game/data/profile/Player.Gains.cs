namespace Brennlow;

public sealed partial class Player
{
    public double playTime { get; private set; }
    public string PlayTime => FormatPlayTime(playTime);

    // Over the whole run.
    public int DeathCount { get; private set; }
    public int KillCount { get; private set; }

    // On the current floor.
    public int CurKillCount { get; private set; }
    public int CurGainGold { get; private set; }
    public int CurGainExp { get; private set; }

    /// <summary>Hours, however many, then minutes and seconds.</summary>
    public static string FormatPlayTime(double seconds)
    {
        TimeSpan time = TimeSpan.FromSeconds(seconds);
        return $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>0 while there is no hero.</summary>
    public int GetLevel() => Hero?.Get<PlayerProgression>()?.level ?? 0;

    /// <summary>The hero's experience within their level, and what the level takes: "75 / 150".</summary>
    public string GetExp() =>
        Hero?.Get<PlayerProgression>() is { } progression
            ? $"{progression.GetCurrentLvllExp()} / {progression.GetCurrentLvllUpExp() - progression.GetPrevLvllUpExp()}"
            : "";

    public void Update(float seconds) => playTime += seconds;

    public void AddKillCount()
    {
        KillCount++;
        CurKillCount++;
    }

    /// <summary>Counts experience that the hero already has.</summary>
    public void GainExp(int exp) => CurGainExp += exp;

    public void GainGold(int gold)
    {
        InventoryMgr.AddGold(gold);
        CurGainGold += gold;
        UI_Message.Display($"{gold} {Localizer.Translate("Gold")}", RgbaColor.Clear);
    }

    /// <param name="type"><c>None</c> leaves it to chance.</param>
    public ItemInfo PickupItem(Grade grade, Item_Type type, bool showMessage)
    {
        ItemInfo item =
            type == Item_Type.None ? new(grade, isDefault: false) : new(grade, type, isDefault: false);
        InventoryMgr.AddItem(item);
        if (showMessage)
            UI_Message.Display(Localizer.Translate(item.type.ToString()), RgbaColor.Clear);
        return item;
    }

    /// <summary>Pays the floor's gold a second time.</summary>
    public void DoubleGold()
    {
        InventoryMgr.AddGold(CurGainGold);
        CurGainGold = 0;
        InventoryMgr.SaveGold();
    }

    /// <summary>Grants the floor's experience a second time.</summary>
    public void DoubleExp()
    {
        Hero?.GainExp(CurGainExp);
        SaveHeroLevel();
        CurGainExp = 0;
    }

    public void OnLevelup(UnitPlayer hero) => Log.Info("available skill point " + ++availableSkillPoint);

    public void OnPlayerDie() => SaveMgr.Save(SlotKeys.DeathCount, ++DeathCount);

    void ClearFloorCounters() => CurKillCount = CurGainGold = CurGainExp = 0;
}
