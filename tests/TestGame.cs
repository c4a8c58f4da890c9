using System.Runtime.CompilerServices;
using Playtest;

[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Tests;

/// <summary>The game for one test. An error in the log that the test did not take fails it.</summary>
public sealed class TestGame : ScriptedGame
{
    public TestGame(Func<Host, Host>? configure = null)
        : base(host => WithTestTypes(configure?.Invoke(host) ?? host)) =>
        Logged += (_, message) => Lines.Add(message);

    /// <summary>The whole log so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Adds a content file or hides one of the game's. Do this before that file is first read.</summary>
    public void Write(string file, string text)
    {
        string place = Path.Combine(ExtraContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        File.WriteAllText(place, text);
        ContentFiles.Resurvey();
    }

    /// <summary>A template written as it would be in a file.</summary>
    public ObjectTemplate Template(string yaml) => Assets.Parse<ObjectTemplate>(yaml, "Test");

    public WorldObject Spawn(string yaml) => Template(yaml).Instantiate();

    /// <summary>Steps until the condition holds, and fails the test if it does not in time.</summary>
    public void Await(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    ) =>
        Assert.True(
            RunUntil(condition, seconds),
            $"After {seconds} s still not {text}\n{string.Join('\n', Errors.Take(3))}"
        );

    /// <summary>Asserts that an error with this text was logged, and excuses all such.</summary>
    public void TakeError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says '{text}'");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, $"Errors in the log:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    static Host WithTestTypes(Host host) =>
        host with
        {
            Assemblies = [.. host.Assemblies, typeof(TestGame).Assembly],
        };
}
