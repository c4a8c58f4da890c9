namespace Brennlow;

/// <summary>The three save slots. In a game that was not booted they live in memory only.</summary>
public static partial class SaveMgr
{
    public const int NoSlot = -1;
    public const int LargestCount = 999_999_999;

    const string CurrentSlotKey = "curSaveIndex";

    static SaveFile[]? saves;

    /// <summary>Takes what a screen saves while no slot is chosen.</summary>
    static SaveFile? nowhere;

    public static int curSaveIndex { get; private set; } = NoSlot;

    static SaveFile[] Slots => saves ??= OpenSlots();
    static SaveFile Current =>
        IsSlot(curSaveIndex) ? Slots[curSaveIndex] : nowhere ??= SaveStore.InMemory("");

    public static void Init()
    {
        saves = OpenSlots();
        int stored = SaveStore.Default.Load(CurrentSlotKey, NoSlot);
        curSaveIndex = IsSlot(stored) ? stored : NoSlot;
        unlockedSkills.Clear();
    }

    public static void SetCurSaveIndex(int slot)
    {
        curSaveIndex = IsSlot(slot) ? slot : NoSlot;
        if (GameCore.IsInitialized)
            SaveStore.Default.Save(CurrentSlotKey, curSaveIndex);
    }

    public static int GetCurSaveIndex() => curSaveIndex;

    public static void Save<T>(string key, T value) => Current.Save(key, value);

    public static T Load<T>(string key, T fallback) => Current.Load(key, fallback);

    /// <summary>A number that play adds to. However high it was set by hand, it has room left to grow.</summary>
    public static int LoadCount(string key) => Math.Min(Load(key, 0), LargestCount);

    /// <summary>Writes everything that is saved inside it to the current slot in one step.</summary>
    public static void Commit(Action writes) => Current.Commit(writes);

    /// <summary>Whether the slot has a file, sound or damaged.</summary>
    public static bool Exist(int slot) => IsSlot(slot) && Slots[slot].Exists;

    /// <summary>A damaged slot is never loaded or written; it can only be deleted.</summary>
    public static bool IsDamaged(int slot) => IsSlot(slot) && Slots[slot].IsDamaged;

    public static bool CanLoad(int slot) => Exist(slot) && !IsDamaged(slot);

    public static void Delete(int slot)
    {
        if (IsSlot(slot))
            Slots[slot].Delete();
    }

    /// <summary>Level, floor, play time and difficulty on a line each, or that the slot is damaged.</summary>
    public static string GetFileInfo(int slot)
    {
        SaveFile file = Slots[slot];
        if (file.IsDamaged)
            return Localizer.Translate("Slot_Damaged");

        return string.Join(
            '\n',
            $"{Localizer.Translate("Level")} : {file.Load(SlotKeys.Level, 1)}",
            $"{Localizer.Translate("Floor")} : {file.Load(SlotKeys.Floor, 1)}",
            Player.FormatPlayTime(file.Load(SlotKeys.PlayTime, 0.0)),
            Localizer.Translate(file.Load(SlotKeys.Difficulty, Difficulty.Normal).ToString())
        );
    }

    public static Character GetCharacter(int slot) => Slots[slot].Load(SlotKeys.Character, Character.Wizard);

    static bool IsSlot(int index) => index is >= 0 and < Define.MaxSaveSlots;

    static SaveFile[] OpenSlots() =>
        [
            .. Enumerable
                .Range(0, Define.MaxSaveSlots)
                .Select(slot => "save_" + slot)
                .Select(name =>
                    GameCore.IsInitialized
                        ? SaveStore.Open(name, SlotInspection.IsSound)
                        : SaveStore.InMemory(name)
                ),
        ];

    [ClearedAtShutdown]
    static void Clear()
    {
        (saves, nowhere, curSaveIndex) = (null, null, NoSlot);
        unlockedSkills.Clear();
    }
}
