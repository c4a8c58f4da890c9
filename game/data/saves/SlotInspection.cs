/*
 * Judges a slot file for SaveMgr, which hands IsSound to SaveStore when it opens the slots of a
 * booted game. The checks go from value types to progress, then to skills and items, and the first
 * that fails makes the slot unsound. Floors, levels and skills are looked up in the balance
 * tables, so a row removed from a table can turn a slot that was sound into a damaged one.
 */
namespace Brennlow;

/// <summary>Decides whether a slot file holds a run that can be played with the tables as they are.</summary>
static class SlotInspection
{
    /// <summary>
    /// Each of these must fit an int and not be negative. TotalGold is a uint, so HasRightTypes
    /// checks it separately.
    /// </summary>
    static readonly string[] WholeNumbers =
    [
        SlotKeys.Floor,
        SlotKeys.DeathCount,
        SlotKeys.KillCount,
        SlotKeys.Level,
        SlotKeys.Exp,
        SlotKeys.SkillPoints,
        SlotKeys.Gold,
        SlotKeys.Minimap,
    ];

    static readonly string[] Flags =
    [
        SlotKeys.Tutorial,
        SlotKeys.GiftPending,
        SlotKeys.SkillSelector,
        SlotKeys.ShowSkill,
    ];

    /// <summary>
    /// The tables must be loaded before a slot is inspected: with no floor rows, HasKnownProgress
    /// fails for every slot.
    /// </summary>
    static SystemDataMgr Tables => SystemDataMgr.Instance;

    /// <summary>
    /// Hit points may be missing, as 0 means full. Skills may not: an empty set holds no weapon and
    /// fails.
    /// </summary>
    public static bool IsSound(SaveValues slot)
    {
        Dictionary<string, int> skills = slot.Get(SlotKeys.Skills, new Dictionary<string, int>());
        Dictionary<string, ItemInfo?> items = slot.Get(SlotKeys.Items, new Dictionary<string, ItemInfo?>());
        return HasRightTypes(slot)
            && HasKnownProgress(slot)
            && slot.Get(SlotKeys.HitPoint, 0f) >= 0
            && slot.Get<SI_Buff?>(SlotKeys.Buff, null) is null or { IsAsDrawn: true }
            && AreKnown(skills)
            && skills.Keys.Any(IsWeapon)
            && items.All(entry => entry.Value is { } item && item.guid == entry.Key && IsSound(item, skills))
            && FillEachSlotOnce(items.Values);
    }

    static bool HasRightTypes(SaveValues slot) =>
        WholeNumbers.All(key => slot.Fits<int>(key) && slot.Get(key, 0) >= 0)
        && Flags.All(slot.Fits<bool>)
        && slot.Fits<uint>(SlotKeys.TotalGold)
        && slot.Fits<float>(SlotKeys.HitPoint)
        && slot.Fits<Character>(SlotKeys.Character)
        && slot.Fits<SI_Buff>(SlotKeys.Buff);

    /// <summary>The keys of the slot's summary must be there, so they are read with fallbacks that fail.</summary>
    static bool HasKnownProgress(SaveValues slot) =>
        Tables.DungeonMgr.Find(slot.Get(SlotKeys.Floor, -1)) is not null
        && Tables.PlayerMgr.Find(slot.Get(SlotKeys.Level, -1)) is not null
        && slot.Get(SlotKeys.PlayTime, -1.0) is >= 0 and <= int.MaxValue
        && slot.Get(SlotKeys.Difficulty, Difficulty.Max) != Difficulty.Max
        && slot.Get(SlotKeys.Character, Character.Wizard) != Character.Max;

    /// <summary>
    /// An item is either unequipped or in the one slot that its type allows. Its bonus counts on
    /// top of the learned level: 3 learned and 2 from the item need a row for level 5, and an
    /// unlearned skill counts as 0.
    /// </summary>
    static bool IsSound(ItemInfo item, Dictionary<string, int> learned) =>
        item.grade is >= Grade.D1 and <= Grade.S3
        && InventoryMgr.SlotOf(item.type) is not EquipSlot.None and var place
        && (item.equipedSlot == EquipSlot.None || item.equipedSlot == place)
        && AreKnown(item.skills)
        && item.skills.All(bonus =>
            Tables.PlayerSkillMgr.Has(bonus.Key, bonus.Value + learned.GetValueOrDefault(bonus.Key))
        );

    static bool AreKnown(IDictionary<string, int> levels) =>
        levels.All(skill => Tables.PlayerSkillMgr.Has(skill.Key, skill.Value));

    /// <summary>
    /// The first row decides; an unknown skill or an empty list does not match the pattern.
    /// </summary>
    static bool IsWeapon(string skill) =>
        Tables.PlayerSkillMgr.Find(skill) is [{ Type: Skill_Type.Main }, ..];

    /// <summary>
    /// Each slot from 0 up to, but without, Max needs exactly one item, so an empty slot fails just
    /// as a doubled one does.
    /// </summary>
    static bool FillEachSlotOnce(IEnumerable<ItemInfo?> items) =>
        Enumerable
            .Range(0, (int)EquipSlot.Max)
            .All(slot => items.Count(item => item?.equipedSlot == (EquipSlot)slot) == 1);
}
