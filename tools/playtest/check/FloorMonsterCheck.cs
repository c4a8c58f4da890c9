/*
 * Goes through the floor table and follows each row to its scene, to the monsters that the scene's
 * director names and to the row's own bosses. The kind of director decides which rules hold: a
 * BossQuestMgr makes the scene a hall. Each floor is guarded by itself, so one that throws does
 * not keep the rest from being checked.
 */
namespace Playtest;

/// <summary>Every floor has a scene whose monsters exist, and bosses stand in halls and nowhere else.</summary>
sealed class FloorMonsterCheck : ContentCheck
{
    public override void Run()
    {
        foreach (SDataDungeon floor in Tables.DungeonMgr.dataDic.Values)
            Log.Guard(() => Check(floor));
    }

    static void Check(SDataDungeon floor)
    {
        string scene = Scenes.Folder + floor.SceneName;
        // An empty name means no boss, so a row can have none, one or two.
        string[] bosses = [.. new[] { floor.Boss1, floor.Boss2 }.Where(name => name is not "")];
        // The order matters: the last case takes any director, so the hall must be tried before
        // it.
        switch (Assets.Load<ObjectTemplate>(scene)?.Root.GetBelow<GameMgr>(includeOff: true))
        {
            case null:
                Log.Error($"there is no '{scene}' with a floor director");
                break;
            case BossQuestMgr hall:
                Expect(bosses is not [], $"floor {floor.Floor} is a hall without a boss");
                CheckNames(scene, hall);
                break;
            case var director:
                Expect(bosses is [], $"floor {floor.Floor} is no hall, so its boss could not be hurt");
                Expect(director.meleeMonsterNames is not [], $"{scene} has no melee monsters");
                CheckNames(scene, director);
                break;
        }

        // Runs even when the scene is missing, so that one pass reports both mistakes.
        foreach (string path in bosses.Select(name => MonsterCheck.BossFolder + name))
        {
            ExpectAsset(path);
            // A boss that does not load was reported just above; here it only has no name to look
            // up.
            if (Assets.Load<ObjectTemplate>(path)?.Get<UnitAI>() is { } boss)
                ExpectTerms(boss.unitName);
        }
    }

    static void CheckNames(string scene, GameMgr director)
    {
        Check("Melee/", director.meleeMonsterNames);
        Check("Range/", director.rangeMonsterNames);
        Check("Special/", director.specialMonsterNames);
        Check("Element/", director.elementMonsterNames);

        // An asset of another type at the path counts as missing, too.
        void Check(string role, string[] names)
        {
            foreach (string path in names.Select(name => MonsterCheck.Folder + role + name))
                Expect(Assets.Load(path) is ObjectTemplate, $"{scene} names '{path}', which does not exist");
        }
    }
}
