namespace Orvel;

/// <summary>How much tougher the difficulty and the floor make a monster.</summary>
static class FloorScaling
{
    public static SDataDungeon? Floor => GameMgr.Instance?.CurDungeonData;

    public static float Factor(float floorBonus) =>
        (1 + floorBonus)
        * Player.Instance.curDifficulty switch
        {
            Difficulty.Easy => 0.5f,
            Difficulty.Hard => 1.5f,
            _ => 1,
        };
}
