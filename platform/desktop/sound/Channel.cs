/*
 * Carries a voice's volume, pitch, pan and pause over to a raylib audio stream. Subclasses supply
 * the stream, and Follow starts it on the first call and ends with Refill, where a subclass can
 * decode more.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>What the sound device plays for one voice.</summary>
abstract class Channel : IDisposable
{
    bool started;
    bool paused;

    protected abstract AudioStream Stream { get; }

    /// <param name="pan">From -1 (left) to 1.</param>
    public void Follow(Voice voice, float volume, float pan)
    {
        Raylib.SetAudioStreamVolume(Stream, volume);
        Raylib.SetAudioStreamPitch(Stream, voice.Pitch);
        // Turns -1, 0 and 1 into 1, 0.5 and 0.
        Raylib.SetAudioStreamPan(Stream, (1 - pan) / 2);
        if (!started)
            Raylib.PlayAudioStream(Stream);
        started = true;

        // Comes after the start, so a voice that begins paused is held at once.
        if (voice.Paused && !paused)
            Raylib.PauseAudioStream(Stream);
        else if (!voice.Paused && paused)
            Raylib.ResumeAudioStream(Stream);
        paused = voice.Paused;

        Refill();
    }

    public abstract void Dispose();

    protected virtual void Refill() { }
}
