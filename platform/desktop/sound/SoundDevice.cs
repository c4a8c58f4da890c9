using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Sounds the mixer's voices. Without a device it does nothing, for any sound call would crash.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>Each half of a stream's buffer; together they outlast the frame in which a floor is built.</summary>
    const int StreamFrames = 16384;

    /// <summary>Clips longer than this, and loops, are decoded as they play.</summary>
    const float LongestSample = 6;

    readonly Dictionary<Voice, Channel> channels = [];
    readonly Dictionary<string, Sound> samples = [];
    readonly bool ready;

    public SoundDevice()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (ready)
            Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
    }

    public void Update()
    {
        if (!ready)
            return;

        SoundListener? listener = World.Find<SoundListener>();
        foreach (Voice voice in Mixer.Voices)
        {
            if (!channels.TryGetValue(voice, out Channel? channel))
                channels[voice] = channel = Open(voice);

            var (gain, pan) =
                voice.Position is { } place && listener is not null ? listener.Hear(place) : (1, 0);
            channel.Follow(voice, voice.Volume * voice.Fade * gain, pan);
        }

        foreach (var (voice, channel) in channels)
        {
            if (voice.IsOver && channels.Remove(voice))
                channel.Dispose();
        }
    }

    public void Dispose()
    {
        if (!ready)
            return;
        foreach (Channel channel in channels.Values)
            channel.Dispose();
        foreach (Sound sample in samples.Values)
            Raylib.UnloadSound(sample);
        Raylib.CloseAudioDevice();
    }

    /// <summary>It would print a page of complaints on a machine without a sound card.</summary>
    static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    Channel Open(Voice voice)
    {
        string file = voice.Clip.Location;
        if (voice.Loop || voice.Clip.Seconds > LongestSample)
            return new StreamChannel(file, voice.Loop);

        if (!samples.TryGetValue(file, out Sound sample))
            samples[file] = sample = Raylib.LoadSound(file);
        return new SampleChannel(sample);
    }
}
