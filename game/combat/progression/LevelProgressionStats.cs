namespace Orvel;

/// <summary>What each level above the first adds, and where the levels end.</summary>
public sealed class LevelProgressionStats
{
    const float DefaultSlope = 1.5f;
    const int DefaultStart = 10;

    public int levelCap = 50;
    public float hitPointGain = 5;
    public float hitPointRegenGain;
    public float energyGain = 1;
    public float energyRegenGain;
    public float speedMulGain;
    public float dmgMulGain = 0.1f;
    public float critChanceMulGain;
    public float critMultiplierMulGain;
    public int perkCurrencyGain = 1;

    // The settings of the threshold generator.
    public bool sumRecursively = true;
    public float expTHM = DefaultSlope;
    public int expTHC = DefaultStart;

    /// <summary>Entry k is the total experience at which level k ends.</summary>
    public List<int> expThresholdList = [];
    public List<PerkUnlockingAtLevel> perkUnlockingAtLevelList = [];

    public LevelProgressionStats Clone()
    {
        var copy = (LevelProgressionStats)MemberwiseClone();
        (copy.sumRecursively, copy.expTHM, copy.expTHC) = (true, DefaultSlope, DefaultStart);
        copy.expThresholdList = [.. expThresholdList];
        copy.perkUnlockingAtLevelList = perkUnlockingAtLevelList.ConvertAll(unlock => unlock.Clone());
        return copy;
    }

    public void RearrangePerkUnlockingList() =>
        perkUnlockingAtLevelList = [.. perkUnlockingAtLevelList.OrderBy(unlock => unlock.level)];
}
