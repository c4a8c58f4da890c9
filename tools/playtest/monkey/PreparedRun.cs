namespace Playtest;

/// <summary>A saved run such as hours of play would leave: high in the tower, with many skills and a full bag.</summary>
public static class PreparedRun
{
    const int FloorsPerHall = 10;
    const int MostItems = 90;
    const int MostGold = 6000;
    const int MostUnspent = 12;

    static SystemDataMgr Tables => SystemDataMgr.Instance;

    /// <summary>Writes one over a slot, and makes that the current one. The engine must be fresh.</summary>
    public static void Save(RandomSource dice)
    {
        Scenes.Load(SceneIndex.Boot);
        Runtime.Step(0);
        Player run = Player.Instance;
        run.Init();
        int slot = dice.Range(0, Define.MaxSaveSlots);
        SaveMgr.Delete(slot);
        run.NewGame(
            Player.DefaultSkills.Count,
            (Character)dice.Range(0, (int)Character.Max),
            (Difficulty)dice.Range(0, (int)Difficulty.Max),
            slot
        );

        run.curFloor = SomeFloor(dice);
        run.startLevel = Math.Min(run.curFloor + dice.Range(0, 30), Tables.PlayerMgr.MaxLevel);
        run.startExp = Enumerable
            .Range(1, run.startLevel)
            .Sum(level => Tables.PlayerMgr.Find(level)?.Exp ?? 0);
        run.InventoryMgr.AddGold(dice.Range(0, MostGold));
        for (int left = dice.Range(0, MostItems); left > 0; left--)
        {
            var item = new ItemInfo((Grade)dice.Range((int)Grade.D1, (int)Grade.S3 + 1), isDefault: false);
            run.InventoryMgr.AddItem(item);
            run.InventoryMgr.EquipItem(item.guid);
        }
        run.Save();
        SaveSkills(dice, points: run.startLevel - 1);
    }

    static int SomeFloor(RandomSource dice)
    {
        int top = Tables.DungeonMgr.GetTopFloor();
        return dice.Value() switch
        {
            < 0.2f => top,
            < 0.45f => FloorsPerHall * dice.Range(1, top / FloorsPerHall),
            _ => dice.Range(1, top),
        };
    }

    // Straight into the slot, since the profile teaches nothing without a hero.
    static void SaveSkills(RandomSource dice, int points)
    {
        Dictionary<string, int> skills = Player.DefaultSkills.ToDictionary(weapon => weapon, _ => 1);
        string[] names = [.. Tables.PlayerSkillMgr.dataDic.Keys];
        for (int unspent = dice.Range(0, MostUnspent); points > unspent; )
        {
            string skill = dice.Pick(names);
            if (skills.GetValueOrDefault(skill) is var level and < Define.MaxSkillLevel)
                (skills[skill], points) = (level + 1, points - 1);
        }
        SaveMgr.Save(SlotKeys.Skills, skills);
        SaveMgr.Save(SlotKeys.SkillPoints, points);
    }
}
