/*
 * Builds endless waves on demand. SpawnGeneratedWave advances the shared wave index, keeps the new
 * wave in waveE and starts the SpawnWave routine on it. GenerateWave sets size and score from the
 * index, and Deal splits the units among sub-waves of different kinds.
 */
namespace Orvel;

// Waves that are made up as they are needed, each larger and worth more than the last.
public sealed partial class UnitSpawner
{
    const float GeneratedStartDelay = 0.5f;
    const float ShortestInterval = 1;
    const float LongestInterval = 2;

    public bool endlessWave;
    public int maxSubWaveCount = 3;
    public int unitCount = 8;
    public int unitCountInc = 4;
    public int startingScore = 10;
    public int scoreIncrement = 10;

    public Wave? waveE { get; private set; }

    public void SpawnGeneratedWave(float delay)
    {
        waveE = GenerateWave(++currentWaveIDX);
        StartRoutine(SpawnWave(waveE, delay));
    }

    public Wave GenerateWave(int waveIDX)
    {
        // Wave 3 is worth 10 + 3 * 10 = 40 at the default settings.
        var wave = new Wave
        {
            waveID = waveIDX,
            spawnArea = Rng.Game.Pick(spawnAreaList),
            scoreGain = startingScore + waveIDX * scoreIncrement,
            subWaveList = [],
        };

        int subWaves = Math.Max(Math.Min(Rng.Game.Range(1, waveIDX), maxSubWaveCount), 1);
        // A copy to draw from without repeats, which is why the number of sub-waves is also capped
        // by the number of kinds.
        List<ObjectTemplate> unused = [.. spawnUnitList];
        // Wave 3 has 8 + 3 * 4 = 20 units at the defaults.
        foreach (int count in Deal(unitCount + waveIDX * unitCountInc, Math.Min(subWaves, unused.Count)))
        {
            ObjectTemplate template = Rng.Game.Pick(unused);
            unused.Remove(template);
            wave.subWaveList.Add(
                new SubWave
                {
                    count = count,
                    unitTemplate = template,
                    startDelay = GeneratedStartDelay,
                    interval = Rng.Game.Range(ShortestInterval, LongestInterval),
                    spawnArea = Rng.Game.Pick(spawnAreaList),
                }
            );
        }
        return wave;
    }

    /// <summary>Uneven shares of at least one each.</summary>
    static int[] Deal(int units, int hands)
    {
        int[] shares = new int[hands];
        Array.Fill(shares, 1);
        // For 20 units and 3 hands, the shares start at 1, 1, 1 with 17 left; draws of 9, 5 and 3
        // make 10, 6 and 4. No hands gives an empty array.
        for (int turn = 0, left = units - hands; hands > 0 && left > 0; turn++)
        {
            int dealt = Rng.Game.Range(1, left);
            shares[turn % hands] += dealt;
            left -= dealt;
        }
        return shares;
    }
}
