/*
 * Tracks the hero's level and total experience, and pays out rewards when a threshold is crossed.
 * GainExp adds to the total and calls _LevelUp, which grants one level and calls GainExp(0) to
 * test for the next, so one large gain can climb several levels. The thresholds in stats are
 * running totals, and the experience queries read them through EndOf.
 */
namespace Orvel;

/// <summary>The hero's level and experience, and the rewards of each new level.</summary>
public sealed class PlayerProgression : SceneComponent
{
    public bool enableLeveling = true;
    public int level;

    /// <summary>The total since the start of the run.</summary>
    public int exp;
    public bool loadStatsFromDB = true;
    public LevelProgressionStats stats = new();

    UnitPlayer? player;
    bool init;

    List<int> Thresholds => stats.expThresholdList;
    /// <summary>
    /// Level 1 counts as no gain, and level 4 multiplies each gain by 3.
    /// </summary>
    int LevelsGained => level - 1;

    /// <summary>
    /// With c 10, m 2 and a cap of 4 the steps are 10, 12 and 14: summed they give 0, 10, 22, 36,
    /// and unsummed 0, 10, 12, 14.
    /// </summary>
    public static List<int> GenerateExpTH(bool sumR, float m, float c, int lvlCap)
    {
        List<int> thresholds = [0];
        for (int i = 0; i < lvlCap - 1; i++)
            thresholds.Add(Maths.Round(c + i * m) + (sumR ? thresholds[^1] : 0));
        return thresholds;
    }

    public void SetPlayer(UnitPlayer unit)
    {
        player = unit;
        Init();
    }

    public void Init()
    {
        if (!init && enableLeveling && loadStatsFromDB)
            ProgressionStats_DB.CopyStats(this);
        init = true;
    }

    public int GetLevel() => level;

    public int GetLevelCap() => stats.levelCap;

    public int GetCurrentExp() => exp;

    /// <summary>The total at which this level ends; at the cap, that at which it began.</summary>
    public int GetCurrentLvllUpExp() => EndOf(level);

    public int GetPrevLvllUpExp() => EndOf(level - 1);

    public int GetCurrentLvllExp() => exp - GetPrevLvllUpExp();

    public int GetExpToNextLevel() => EndOf(level) - exp;

    public int GetExpToLevel(int i) => EndOf(i - 1) - exp;

    /// <summary>
    /// With thresholds 0, 10, 22, level 2 and 16 experience, this is 6 / 12 = 0.5. At the last
    /// level both ends are the same entry, and the test for 0 avoids the division.
    /// </summary>
    public float GetCurrentLevelProgress() =>
        GetCurrentLvllUpExp() - GetPrevLvllUpExp() is not 0 and var span
            ? (float)GetCurrentLvllExp() / span
            : 0;

    public float GetHitPointGain() => stats.hitPointGain * LevelsGained;

    public float GetHitPointRegenGain() => stats.hitPointRegenGain * LevelsGained;

    public float GetEnergyGain() => stats.energyGain * LevelsGained;

    public float GetEnergyRegenGain() => stats.energyRegenGain * LevelsGained;

    public float GetSpeedMulGain() => stats.speedMulGain * LevelsGained;

    public float GetDamageMulGain() => stats.dmgMulGain * LevelsGained;

    public float GetCritChanceMulGain() => stats.critChanceMulGain * LevelsGained;

    public float GetCritMultiplierMulGain() => stats.critMultiplierMulGain * LevelsGained;

    public void GainExp(int gain)
    {
        if (!enableLeveling || level > Thresholds.Count)
            return;

        exp += gain;
        if (level < stats.levelCap && level < Thresholds.Count && exp >= Thresholds[level])
            _LevelUp();
        // Experience beyond the cap is dropped: with thresholds 0, 10, 22 and a cap of 3, gaining
        // 25 at level 1 ends at level 3 with 22.
        if (level == stats.levelCap && Thresholds.Count > 0)
            exp = Thresholds[^1];
    }

    public void _LevelUp()
    {
        // The free perks are bought while level still holds the old value. Find takes the first
        // entry for the level.
        int reached = level + 1;
        foreach (
            int perkID in stats.perkUnlockingAtLevelList.Find(unlock => unlock.level == reached)?.perkIDList
                ?? []
        )
            player?.perk?.PurchasePerk(perkID, useCurrency: false, saving: true);

        level = reached;
        // Reaching level 1 from 0 can bring perks, but none of these gains.
        if (level > 1 && player is not null)
        {
            player.GainHitPoint(stats.hitPointGain);
            player.GainEnergy(stats.energyGain);
            player.GainPerkCurrency(stats.perkCurrencyGain);
            player.OnLevelup();
            Vashk.OnGameMessage("level Up!");
        }
        GainExp(0);
    }

    /// <summary>Takes the cap and the thresholds from the table of levels.</summary>
    internal void TakeThresholds(SDataPlayerMgr levels)
    {
        (stats.sumRecursively, stats.levelCap) = (true, levels.dataDic.Count);
        Thresholds.Clear();
        for (int step = 1, total = 0; step <= stats.levelCap; step++)
        {
            if (levels.Find(step) is { } row)
                Thresholds.Add(total += row.Exp);
        }
    }

    /// <summary>
    /// Clamping lets callers ask below the first level or past the last: with 0, 10, 22, step 5
    /// gives 22. An empty list gives 0.
    /// </summary>
    int EndOf(int step) => Thresholds.Count == 0 ? 0 : Thresholds[Math.Clamp(step, 0, Thresholds.Count - 1)];
}
