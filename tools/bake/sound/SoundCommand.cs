/*
 * Carries out the sound verb: it selects the sources, bakes them in parallel and reports on them.
 * Select reads every score and recipe and refuses doubled or unknown ids before any clip is
 * written. The parallel bakes leave their results in two concurrent bags, which are sorted for
 * printing because the bakes finish in no fixed order. A clip with faults is still written and
 * counted, but any fault makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Bake.Sound;

/// <summary>The verb that bakes scores and effect recipes into content/Audio.</summary>
static class SoundCommand
{
    public static Command Create()
    {
        var ids = new Argument<string[]>("ids")
        {
            Description = "The sounds to bake; all of them when none is named.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("sound", "Bakes the music and the sound effects.") { ids };
        command.SetAction(parsed => Run(parsed.GetValue(ids) ?? []));
        return command;
    }

    static int Run(string[] ids)
    {
        List<ISoundSource> sources;
        // All the recipes are read even when only some ids are named, so a mistake in any recipe
        // file stops the run here.
        try
        {
            sources = Select(ids);
        }
        catch (InvalidDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        var output = Directory.CreateDirectory(Path.Combine(ContentFolder.Path, "Audio"));
        var report = new ConcurrentBag<string>();
        var faults = new ConcurrentBag<string>();
        // Load balancing hands out sources as threads come free, so that a slow one does not hold
        // up a fixed share of the others.
        Parallel.ForEach(
            Partitioner.Create(sources, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            source =>
            {
                try
                {
                    var measured = Bake(source, Path.Combine(output.FullName, source.Id + ".ogg"));
                    report.Add($"{source.Id, -28}{measured}");
                    foreach (var fault in measured.Faults(source.TargetLoudness))
                        faults.Add($"{source.Id}: {fault}");
                }
                catch (Exception error) when (error is InvalidOperationException or InvalidDataException)
                {
                    // A source that fails in one of these two ways costs only its own clip, and
                    // the rest go on. Other exceptions end the run.
                    faults.Add($"{source.Id}: {error.Message}");
                }
            }
        );

        foreach (var line in report.Order(StringComparer.Ordinal))
            Console.WriteLine(line);
        // The size covers every clip in the folder, including those from earlier runs, while the
        // count covers this run alone.
        var bytes = output.GetFiles("*.ogg").Sum(file => file.Length);
        Console.WriteLine($"Baked {report.Count} sounds; the folder holds {bytes / 1e6:0.0} MB.");
        foreach (var fault in faults.Order(StringComparer.Ordinal))
            Console.Error.WriteLine(fault);

        return faults.IsEmpty ? 0 : 1;
    }

    static List<ISoundSource> Select(string[] ids)
    {
        var folder = Path.Combine(ContentFolder.Path, "Sources");
        List<ISoundSource> all =
        [
            .. Directory.GetFiles(Path.Combine(folder, "music"), "*.abc").Select(path => new Score(path)),
            .. RecipeBook.Read(Path.Combine(folder, "effects")),
        ];

        // The id becomes the file name, so two sources sharing one would write to the same clip.
        if (all.GroupBy(source => source.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidDataException($"{twice.Key} is defined more than once.");
        if (ids.Except(all.Select(source => source.Id)).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"There is no score or recipe named {unknown}.");

        return ids.Length == 0 ? all : all.FindAll(source => ids.Contains(source.Id));
    }

    static Measurement Bake(ISoundSource source, string path)
    {
        // Scratch files have fixed names, so each bake needs its own studio. Its folder is deleted
        // only after the measurement has been taken.
        using var studio = new Studio();
        var waveform = source.Render(studio);
        studio.Encode(waveform, path);

        // Encoding moves peaks and edges, so judge the file that the game will play.
        return Measurement.Of(studio.Decode(path, waveform.Channels), source.Loops);
    }
}
