namespace Engine;

/// <summary>Sine waves through a clip: <c>[x, y, z, delay, cycles]</c>, or a list of such that add up.</summary>
sealed class WaveList : ISelfReading
{
    Wave[] waves = [];

    public Vec3 At(float time)
    {
        Vec3 sum = Vec3.Zero;
        foreach (Wave wave in waves)
            sum += wave.Reach * MathF.Sin((time * wave.Cycles - wave.Delay) * MathF.Tau);
        return sum;
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader) =>
        waves = [
            .. (node.Items is [ListNode, ..] ? node.Items : [node]).Select(wave => ReadWave(wave, reader)),
        ];

    static Wave ReadWave(ContentNode node, ContentReader reader) =>
        reader.Read<float[]>(node) switch
        {
            [var all] => new Wave(new Vec3(all)),
            [var x, var y, var z] => new Wave(new Vec3(x, y, z)),
            [var x, var y, var z, var delay] => new Wave(new Vec3(x, y, z), delay),
            [var x, var y, var z, var delay, var cycles] => new Wave(new Vec3(x, y, z), delay, cycles),
            _ => throw node.Error("expected [x, y, z], and perhaps a delay and a number of cycles"),
        };

    /// <param name="Delay">A share of one cycle.</param>
    readonly record struct Wave(Vec3 Reach, float Delay = 0, float Cycles = 1);
}
