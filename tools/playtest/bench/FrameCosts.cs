/*
 * Times a callback over a run of frames and sums up its time, allocation and full garbage
 * collections.
 */
using System.Diagnostics;

namespace Playtest;

/// <summary>What a stretch of frames cost.</summary>
public sealed record FrameCosts(
    double MeanMs,
    double P99Ms,
    double WorstMs,
    long BytesPerFrame,
    int FullCollections
)
{
    public static FrameCosts Measure(int frames, Action frame)
    {
        // Created before the first byte reading, so the frames are not charged for it.
        var milliseconds = new double[frames];
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        Array.Sort(milliseconds);
        // Needs at least one frame, as Average throws on an empty array. Of 200 sorted times the
        // P99 is index 198, the second slowest; up to 100 frames it equals the worst.
        return new FrameCosts(
            Math.Round(milliseconds.Average(), 3),
            Math.Round(milliseconds[frames * 99 / 100], 2),
            Math.Round(milliseconds[^1], 2),
            bytes / frames,
            collections
        );
    }
}
