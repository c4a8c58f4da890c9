namespace Brennlow;

public static partial class SaveMgr
{
    const int DefaultMinimapZoom = 2;

    /// <summary>The skills whose unlock effect was shown since the profile was last saved.</summary>
    static readonly List<string> unlockedSkills = [];

    public static void SaveMinimap(int zoom) => SaveIfBooted(SlotKeys.Minimap, zoom);

    public static int LoadMinimap() => LoadIfBooted(SlotKeys.Minimap, DefaultMinimapZoom);

    public static void SaveTutorial() => SaveIfBooted(SlotKeys.Tutorial, true);

    /// <summary>Whether the tutorial has been shown. A test game skips it.</summary>
    public static bool LoadTutorial() => !GameCore.IsInitialized || Load(SlotKeys.Tutorial, false);

    public static void GiftReceived() => SaveIfBooted(SlotKeys.GiftPending, false);

    /// <summary>Whether the gift is still to come. A test game has none.</summary>
    public static bool ReceiveGift() => GameCore.IsInitialized && Load(SlotKeys.GiftPending, true);

    public static void SaveSkillSelector(bool shown) => SaveIfBooted(SlotKeys.SkillSelector, shown);

    public static bool LoadSkillSelector() => LoadIfBooted(SlotKeys.SkillSelector, false);

    public static void SaveShowSkill(bool shown) => Save(SlotKeys.ShowSkill, shown);

    public static bool LoadShowSkill() => LoadIfBooted(SlotKeys.ShowSkill, false);

    /// <summary>The hit points with which the next floor begins; 0 means full.</summary>
    public static void SaveHitPoint(float hitPoint) => SaveIfBooted(SlotKeys.HitPoint, hitPoint);

    public static float LoadHitPoint() => LoadIfBooted(SlotKeys.HitPoint, 0f);

    /// <summary>Notes a skill for the next save, and says whether it is new among those noted.</summary>
    public static bool AddUnlockedSkills(string skill)
    {
        if (unlockedSkills.Contains(skill))
            return false;
        unlockedSkills.Add(skill);
        return true;
    }

    public static void SaveUnlockedSkills() =>
        Commit(() =>
        {
            foreach (string skill in unlockedSkills)
                Save(SlotKeys.Unlocked + skill, true);
            unlockedSkills.Clear();
        });

    public static bool LoadUnlockedSkill(string skill) => Load(SlotKeys.Unlocked + skill, false);

    static void SaveIfBooted<T>(string key, T value)
    {
        if (GameCore.IsInitialized)
            Save(key, value);
    }

    static T LoadIfBooted<T>(string key, T fallback) =>
        GameCore.IsInitialized ? Load(key, fallback) : fallback;
}
