namespace Orvel;

/// <summary>Sub-waves that are spawned side by side, and must all be dead before the next wave comes.</summary>
public sealed class Wave
{
    public List<SubWave> subWaveList = [new()];
    public int scoreGain;

    /// <summary>Only a record: each sub-wave has its own.</summary>
    public VashkArea? spawnArea;

    public int waveID { get; internal set; } = -1;
    public int activeUnitCount { get; internal set; }
    public int subWaveSpawned { get; internal set; }
    public bool spawned { get; internal set; }
    public bool cleared { get; private set; }

    public void Completed()
    {
        cleared = true;
        GameControl.GainScore(scoreGain);
    }
}
