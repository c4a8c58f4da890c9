namespace Brennlow;

/// <summary>One floor of the tower.</summary>
public sealed class SDataDungeon
{
    public int Floor;
    public string SceneName = "";

    /// <summary>0 or less asks for a fresh layout each time.</summary>
    public int Seed;

    public int NumRoom;
    public int MinRoomSize;
    public int MaxRoomSize;

    // The number of rooms locked besides the last is drawn between these, both included.
    public int MinCloseRoom;
    public int MaxCloseRoom;

    public int NumMonsterOpenRoom;
    public int NumMonsterCloseRoom;
    public int ReviveGold;
    public string Boss1 = "";
    public string Boss2 = "";
    public Grade DropGrade;

    /// <summary>The chance that a picked-up item rises one grade.</summary>
    public float OverGradeRate;

    // Each of these multiplies a monster's own number by 1 + itself.
    public float MonsterHPAdd;
    public float MonsterAttackAdd;
    public float MonsterShieldAdd;
    public float NormalMonsterEXPAdd;
    public float MidMonsterEXPAdd;
    public float BossMonsterEXPAdd;
}
