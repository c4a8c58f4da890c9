/*
 * Renders a score to a stereo loop. Render has abc2midi write a MIDI file, takes the loop's length
 * from that, has fluidsynth play it into raw samples, and then folds and levels the result.
 */
namespace Bake.Sound;

/// <summary>A piece of music in ABC notation, named as its file. Every piece loops.</summary>
sealed class Score(string path) : ISoundSource
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const float Loudness = -20;
    const float Ceiling = -2;

    static readonly string[] Hall =
    [
        "-osynth.reverb.room-size=0.8",
        "-osynth.reverb.damp=0.35",
        "-osynth.reverb.width=0.9",
        "-osynth.reverb.level=0.7",
    ];

    public string Id => Path.GetFileNameWithoutExtension(path);

    public bool Loops => true;

    public float? TargetLoudness => Loudness;

    public Waveform Render(Studio studio)
    {
        var midi = studio.Scratch("score.mid");
        Transcribe(midi);
        // The length comes from the notes because the recording can run on while the last of them
        // ring out.
        var seconds = MidiLength.Seconds(File.ReadAllBytes(midi));

        var take = studio.Scratch("take.raw");
        ExternalTool.Run(
            "fluidsynth",
            [
                "-niq",
                "-r",
                $"{Waveform.Rate}",
                "-T",
                "raw",
                "-O",
                "float",
                "-F",
                take,
                .. Hall,
                SoundFont,
                midi,
            ]
        );

        // Folding comes before measuring, since the tail adds to the loudness of the start. A loop
        // at -26 dB is raised by 6 dB; the limiter runs last and can take a little of that back.
        var loop = Waveform.Read(take, channels: 2).FoldTail(seconds);
        return loop.Amplify(Loudness - loop.Loudness()).Limit(Ceiling);
    }

    void Transcribe(string midi)
    {
        // A bar of the wrong length is only a warning to abc2midi, but it puts the voices out of step.
        var complaints = ExternalTool
            .Output("abc2midi", path, "-o", midi)
            .Split('\n')
            .Where(line => line.StartsWith("Error") || line.StartsWith("Warning"))
            .ToList();
        if (complaints.Count > 0)
            throw new InvalidDataException(string.Join("\n  ", complaints));
    }
}
