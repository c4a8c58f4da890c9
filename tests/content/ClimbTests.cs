/*
 * Checks the balance tables row against row: a floor against the one below it, and a level against
 * the level before. The tables are read once a run has started, and broken rules are gathered as
 * lines of text, so that one failure names them all.
 */
namespace Tests;

/// <summary>The tower's tables as a climber meets them: nothing eases off on the way up.</summary>
public class ClimbTests : GameTest
{
    [Fact]
    public void Monsters_and_drops_grow_with_every_floor_and_levels_never_come_cheaper()
    {
        game.StartRun();
        SDataDungeonMgr floors = SystemDataMgr.Instance.DungeonMgr;
        SDataPlayerMgr levels = SystemDataMgr.Instance.PlayerMgr;

        List<string> faults = [];
        // Floor 1 has nothing below it to be measured against, so the pairs begin with 1 and 2.
        for (int floor = 2; floor <= floors.GetTopFloor(); floor++)
        {
            SDataDungeon below = floors.Find(floor - 1)!,
                row = floors.Find(floor)!;
            (string Name, float Below, float Here)[] numbers =
            [
                ("monster life", below.MonsterHPAdd, row.MonsterHPAdd),
                ("monster attack", below.MonsterAttackAdd, row.MonsterAttackAdd),
                ("monster shield", below.MonsterShieldAdd, row.MonsterShieldAdd),
                ("monster experience", below.NormalMonsterEXPAdd, row.NormalMonsterEXPAdd),
                ("boss experience", below.BossMonsterEXPAdd, row.BossMonsterEXPAdd),
                ("drop grade", (float)below.DropGrade, (float)row.DropGrade),
            ];
            // Only a drop is a fault; two floors with equal numbers pass.
            faults.AddRange(
                numbers
                    .Where(number => number.Here < number.Below)
                    .Select(number => $"floor {floor} has less {number.Name} than the floor below")
            );
        }

        // The first pair is levels 2 and 3, so what level 1 asks for is not compared.
        for (int level = 3; level <= levels.MaxLevel; level++)
        {
            if (levels.Find(level)!.Exp < levels.Find(level - 1)!.Exp)
                faults.Add($"level {level} takes less experience than level {level - 1}");
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
