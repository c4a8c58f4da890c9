/*
 * Holds the list of voices: Play adds one, and Advance moves them on by real time, then drops
 * those that are over.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that sounds. Voices run on real time and outlive scenes.</summary>
public static class Mixer
{
    static readonly List<Voice> voices = [];

    /// <summary>
    /// A view of the list's own storage: do not keep it across Play or Advance.
    /// </summary>
    public static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    public static Voice Play(SoundClip clip)
    {
        var voice = new Voice(clip);
        voices.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        foreach (Voice voice in voices)
            voice.Advance(Clock.RealFrameTime);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    [ClearedAtShutdown]
    static void Clear() => voices.Clear();
}
