namespace Engine;

/// <summary>Game time, which <see cref="TimeScale"/> slows and stops, and real time, which nothing does.</summary>
public static class Clock
{
    public const float LongestFrame = 0.1f;

    /// <summary>Takes effect from the next frame on, and survives scene loads.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float FrameTime { get; private set; }

    public static float RealFrameTime { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static long Frame { get; private set; }

    // Summed in doubles: hours into a run, a float would round a frame's length by a tenth.
    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void Advance(float realSeconds)
    {
        RealFrameTime = Math.Clamp(realSeconds, 0, LongestFrame);
        FrameTime = RealFrameTime * TimeScale;
        ExactRealTime += RealFrameTime;
        ExactTime += FrameTime;
        Frame++;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        TimeScale = 1;
        ExactTime = ExactRealTime = FrameTime = RealFrameTime = Frame = 0;
    }
}
