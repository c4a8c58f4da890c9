namespace Orvel;

public sealed partial class UnitPlayer
{
    public override float GainHitPoint(float value) =>
        base.GainHitPoint(WithBonus(value, perk?.hitPointGainMul));

    public override float GainEnergy(float value) => base.GainEnergy(WithBonus(value, perk?.energyGainMul));

    /// <summary>
    /// Nothing once the floor is left: its save has taken the level, and a later one would leave its skill
    /// point without it. A goal's bonus, paid a moment after the goal, can come that late.
    /// </summary>
    public void GainExp(int value)
    {
        if (value == 0 || progress is null || GameMgr.Instance is { CurProcess: GameProcess.End })
            return;
        int gain = (int)WithBonus(value, perk?.expGainMul);
        progress.GainExp(gain);
        Player.Instance.GainExp(gain);
    }

    public void GainGold(int value)
    {
        if (value != 0)
            Player.Instance.GainGold((int)WithBonus(value, perk?.goldGainMul));
    }

    public void GainPerkCurrency(int value)
    {
        if (value > 0)
            perk?.GainCurrency(value);
    }

    /// <summary>Takes a random item of a grade, or with the floor's luck of the next one.</summary>
    public void PickupItem(Grade grade)
    {
        float luck = GameMgr.Instance?.CurDungeonData?.OverGradeRate ?? 0;
        if (grade <= Grade.S2 && luck > 0 && Rng.Game.Value() <= luck)
            grade++;

        Player.Instance.PickupItem(grade, Item_Type.None, true);
        GameMgr.Instance?.OnPlayerPickupItem();
    }

    static float WithBonus(float value, float? bonus) => value * (1 + (bonus ?? 0));
}
