namespace Playtest;

/// <summary>
/// Plays in stretches, some of pure noise and some with a purpose, and breaks each off at whatever frame its
/// time is up. After every frame it looks for what must never happen.
/// </summary>
public sealed partial class Monkey
{
    readonly ScriptedGame game;
    readonly RandomSource dice;
    readonly Paws paws;
    readonly Rules rules = new();
    readonly Ledger ledger = new();
    readonly HashSet<string> told = [];
    string view = "";
    int stretchEnd;

    public Monkey(ScriptedGame game, int seed)
    {
        this.game = game;
        dice = new RandomSource(seed);
        paws = new Paws(game, dice);
    }

    /// <summary>Raised for each fault, the first time that it shows.</summary>
    public event Action<string>? Found;

    public event Action<string>? Traced;

    public int Frames { get; private set; }
    public int Launches { get; private set; }
    public int ItemsSold => ledger.ItemsSold;

    /// <summary>Errors in the log and broken rules.</summary>
    public int Errors { get; private set; }

    /// <summary>How often it found no way on.</summary>
    public int Stuck { get; private set; }

    public SortedDictionary<string, int> FramesByView { get; } = [];

    public void Play(int frames)
    {
        game.Logged += OnLogged;
        game.Stepped += OnStepped;
        Launch();
        while (Frames < frames)
        {
            var (stretch, length) = ChooseStretch();
            stretchEnd = Math.Min(Frames + length, frames);
            Traced?.Invoke($"{Frames}: {stretch.Method.Name}");
            Attempt(stretch);
        }
        game.Stepped -= OnStepped;
        game.Logged -= OnLogged;
    }

    void Attempt(Action stretch)
    {
        try
        {
            stretch();
        }
        catch (StretchOver) { }
        catch (StuckException problem)
        {
            Stuck++;
            Tell($"stuck: {problem.Message}");
            Launch();
        }

        if (Runtime.Failure is { } failure)
            Fault(failure);
        if (Runtime.QuitRequested)
            Launch();
    }

    void OnLogged(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            Fault(line);
    }

    void OnStepped()
    {
        Frames++;
        if (Sight.View is var now && now != view)
            Traced?.Invoke($"{Frames}:   {now} ({Scenes.Current})");
        view = now;
        FramesByView[view] = FramesByView.GetValueOrDefault(view) + 1;

        if ((rules.Broken() ?? ledger.Audit()) is { } rule)
            Fault(rule);
        if (Frames >= stretchEnd || Runtime.QuitRequested)
            throw new StretchOver();
    }

    void Fault(string what)
    {
        Errors++;
        Tell(what);
    }

    void Tell(string what)
    {
        if (told.Add(what))
            Found?.Invoke($"frame {Frames}, {Scenes.Current}, {view}: {what}");
    }

    sealed class StretchOver : Exception;
}
