/*
 * Reads a value's keys from content and works out the value between them. Read leaves at least one
 * key, in order of time, and At depends on that. At expects a time from 0 to 1, which BoneTrack
 * wraps or clamps beforehand.
 */
namespace Engine;

/// <summary>A value through a clip: one that is held throughout, or keys of <c>[time, x, y, z, ease]</c>.</summary>
sealed class KeyList : ISelfReading
{
    const float Overshoot = 1.7f;

    Keyframe[] keys = [];

    /// <summary>A loop runs from its last key round to its first; any other clip starts at rest and keeps its last.</summary>
    public Vec3 At(float time, bool loops, Vec3 rest)
    {
        // Finds the first key later than the time. Of keys at the same time the last one wins,
        // which makes a jump.
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == keys.Length && !loops)
            return keys[^1].Value ?? rest;

        // A loop borrows a key from the neighbouring pass. With keys at 0.2 and 0.8, time 0.9 lies
        // between 0.8 and 1.2, a share of 0.25, and time 0.1 between -0.2 and 0.2, a share of
        // 0.75.
        Keyframe to = next < keys.Length ? keys[next] : keys[0] with { Time = keys[0].Time + 1 };
        Keyframe from =
            next > 0 ? keys[next - 1]
            : loops ? keys[^1] with { Time = keys[^1].Time - 1 }
            : default;
        float share = Eased(to.Ease, Maths.Fraction(from.Time, to.Time, time));
        return Vec3.Lerp(from.Value ?? rest, to.Value ?? rest, share);
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        // A list inside the list means keys; anything else is one held value.
        keys = node.Items is [ListNode, ..]
            ? [.. node.Items.Select(key => ReadKey(key, reader))]
            : [new Keyframe(0, reader.Read<Vec3>(node), KeyEase.Linear)];
        if (
            keys[0].Time < 0
            || keys[^1].Time > 1
            || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time)
        )
            throw node.Error("the times of keys must rise from 0 to 1");
    }

    static Keyframe ReadKey(ContentNode node, ContentReader reader)
    {
        List<ContentNode> items = [.. node.Items];
        var ease = KeyEase.Smooth;
        // The pattern needs two items, so the time itself is never taken for an ease.
        if (items is [_, .., { Text: [var initial, ..] } last] && char.IsLetter(initial))
        {
            ease = reader.Read<KeyEase>(last);
            items.RemoveAt(items.Count - 1);
        }

        return items.ConvertAll(reader.Read<float>) switch
        {
            [var time] => new Keyframe(time, null, ease),
            [var time, var all] => new Keyframe(time, new Vec3(all), ease),
            [var time, var x, var y, var z] => new Keyframe(time, new Vec3(x, y, z), ease),
            _ => throw node.Error("expected [time, x, y, z], [time, all] or [time], and perhaps an ease"),
        };
    }

    /// <summary>
    /// Back passes 1 on the way, reaching about 1.09 at t = 0.5, and still ends on 1. Step can stay
    /// 0, because At moves on to the next pair once the key is reached.
    /// </summary>
    static float Eased(KeyEase ease, float t) =>
        ease switch
        {
            KeyEase.Linear => t,
            KeyEase.In => t * t,
            KeyEase.Out => 1 - (1 - t) * (1 - t),
            KeyEase.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            KeyEase.Step => 0,
            _ => Maths.SmoothStep(t),
        };

    /// <param name="Value">None stands for the rest.</param>
    readonly record struct Keyframe(float Time, Vec3? Value, KeyEase Ease);
}
