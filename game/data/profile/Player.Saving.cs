namespace Brennlow;

public sealed partial class Player
{
    /// <summary>Saves the whole profile in one commit. A test game saves nothing.</summary>
    public void Save()
    {
        if (!GameCore.IsInitialized)
            return;

        SaveMgr.Commit(() =>
        {
            SaveMgr.Save(SlotKeys.Floor, curFloor);
            SaveMgr.Save(SlotKeys.PlayTime, playTime);
            SaveMgr.Save(SlotKeys.Character, curCharacter);
            SaveMgr.Save(SlotKeys.Difficulty, curDifficulty);
            SaveMgr.Save(SlotKeys.KillCount, KillCount);
            SaveLevel();
            SaveInventory();
            SaveUnlockedSkills();
        });
    }

    public void Load()
    {
        if (!GameCore.IsInitialized || SaveMgr.IsDamaged(SaveMgr.curSaveIndex))
            return;

        curFloor = SaveMgr.Load(SlotKeys.Floor, 1);
        playTime = Math.Min(SaveMgr.Load(SlotKeys.PlayTime, 0.0), SaveMgr.LargestCount);
        DeathCount = SaveMgr.LoadCount(SlotKeys.DeathCount);
        curCharacter = SaveMgr.Load(SlotKeys.Character, Character.Wizard);
        curDifficulty = SaveMgr.Load(SlotKeys.Difficulty, Difficulty.Normal);
        KillCount = SaveMgr.LoadCount(SlotKeys.KillCount);
        startLevel = SaveMgr.Load(SlotKeys.Level, 1);
        startExp = SaveMgr.LoadCount(SlotKeys.Exp);
        availableSkillPoint = SaveMgr.LoadCount(SlotKeys.SkillPoints);
        skills = SaveMgr.Load(SlotKeys.Skills, new OrderedDictionary<string, int>());
        InventoryMgr.Load();
    }

    public void SaveLevel() => SaveLevel(startLevel, startExp);

    /// <summary>Saves the level that the hero has reached by now, for gains that come after the floor's end.</summary>
    public void SaveHeroLevel()
    {
        if (Hero is { } hero && ProgressionOrComplain(hero) is { } progression)
            SaveLevel(progression.level, progression.exp);
    }

    public void SaveInventory()
    {
        if (GameCore.IsInitialized)
            InventoryMgr.Save();
    }

    public void SaveUnlockedSkills() => SaveMgr.SaveUnlockedSkills();

    /// <summary>Each level brought a skill point, which is either still free or in the skills: they go together.</summary>
    void SaveLevel(int level, int exp) =>
        SaveMgr.Commit(() =>
        {
            SaveMgr.Save(SlotKeys.Level, level);
            SaveMgr.Save(SlotKeys.Exp, exp);
            SaveMgr.Save(SlotKeys.SkillPoints, availableSkillPoint);
            SaveMgr.Save(SlotKeys.Skills, skills);
        });
}
