/*
 * Checks that the numbers of the floor and level tables are complete, then tests each row by
 * itself. A gap and a bad row are reported separately, so one run shows both.
 */
namespace Playtest;

/// <summary>The floors and the levels run without gaps, and their numbers make sense.</summary>
sealed class ProgressTableCheck : ContentCheck
{
    public override void Run()
    {
        // With a top floor of 5 and rows 1, 2, 4 and 5, this reports row 3.
        ExpectRows("the floor table", Tables.DungeonMgr.dataDic.Keys, Tables.DungeonMgr.topFloor);
        foreach (var (floor, row) in Tables.DungeonMgr.dataDic)
        {
            Expect(row.SceneName is not "", $"floor {floor} names no scene");
            Expect(row.DropGrade is >= Grade.D1 and <= Grade.S3, $"floor {floor} drops no grade");
            // One room is enough only with a first boss; a second boss alone does not excuse it.
            Expect(
                row.Boss1 is not "" || row.NumRoom >= 2,
                $"floor {floor} has neither a boss nor two rooms"
            );
            Expect(
                row.MinRoomSize <= row.MaxRoomSize && row.MinCloseRoom <= row.MaxCloseRoom,
                $"floor {floor} has a minimum above its maximum"
            );
        }

        ExpectRows("the level table", Tables.PlayerMgr.dataDic.Keys, Tables.PlayerMgr.MaxLevel);
        // The first level must cost exactly nothing and each later one something.
        foreach (var (level, row) in Tables.PlayerMgr.dataDic)
            Expect(
                level == 1 ? row.Exp == 0 : row.Exp > 0,
                $"level {level} cannot take {row.Exp} experience"
            );
    }
}
