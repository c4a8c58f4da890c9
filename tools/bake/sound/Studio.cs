using System.Runtime.InteropServices;

namespace Bake.Sound;

/// <summary>A scratch folder, and the trips that a waveform makes through sox and the encoder.</summary>
sealed class Studio : IDisposable
{
    const string VorbisQuality = "3";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bake-sound-");

    public string Scratch(string name) => Path.Combine(folder.FullName, name);

    public Waveform Synthesise(IEnumerable<string> effects) =>
        Sox(["-r", $"{Waveform.Rate}", "-c", "1", "-n"], 1, effects);

    public Waveform Process(Waveform waveform, IEnumerable<string> effects) =>
        Sox(Write(waveform), waveform.Channels, effects);

    public Waveform Decode(string path, int channels) => Sox([path], channels, []);

    public void Encode(Waveform waveform, string path)
    {
        var wave = Scratch("master.wav");
        ExternalTool.Run("sox", ["-R", "-D", .. Write(waveform), "-b", "16", wave]);

        // The stream's serial number is random unless given, and would change the file at every bake.
        ExternalTool.Run("oggenc", "-Q", "-q", VorbisQuality, "--serial", "1", "-o", path, wave);
    }

    public void Dispose() => folder.Delete(recursive: true);

    Waveform Sox(string[] input, int channels, IEnumerable<string> effects)
    {
        var output = Scratch("out.raw");

        // -R seeds the noise generators the same way in every run.
        ExternalTool.Run("sox", ["-R", "-D", .. input, .. Raw(output, channels), .. effects]);
        return Waveform.Read(output, channels);
    }

    string[] Write(Waveform waveform)
    {
        var path = Scratch("in.raw");
        File.WriteAllBytes(path, MemoryMarshal.AsBytes(waveform.Samples.AsSpan()));
        return Raw(path, waveform.Channels);
    }

    static string[] Raw(string path, int channels) =>
        ["-t", "f32", "-r", $"{Waveform.Rate}", "-c", $"{channels}", path];
}
