namespace Playtest;

/// <summary>Launches games for one album, pictures them, and notes whatever is wrong with their texts.</summary>
public sealed class Photographer(Studio studio, string pathPrefix, string languageCode) : IDisposable
{
    const Key IdleButton = Key.PadR2;

    static readonly Vec2 OffScreen = -Vec2.One;

    ScriptedGame? game;

    /// <summary>Whose prompts the pictures show; none leaves that to the album.</summary>
    public DeviceKind? Device { get; init; }

    /// <summary>The name of the language that the pictures are in.</summary>
    public string Language =>
        Localizer.Table.Languages.Find(language => language.Code == languageCode)?.Name ?? "";

    public List<string> Files { get; } = [];
    public HashSet<string> Faults { get; } = [];

    /// <summary>Starts a game in the chosen language, with no scene open yet. It ends the one before it.</summary>
    public ScriptedGame Launch(Func<Host, Host>? configure = null)
    {
        Dispose();
        game = studio.Launch(host =>
            (configure ?? (same => same))(host with { SystemLanguage = languageCode })
        );
        game.Logged += (level, message) =>
        {
            if (level >= LogLevel.Error || message.StartsWith("there is no term"))
                Faults.Add(message);
        };
        if (
            Localizer.Table.Languages.Find(language => language.Code == Runtime.Host.SystemLanguage)
                is not { } wanted
            || !Localizer.SetLanguage(wanted.Name)
        )
            Faults.Add($"the language '{Runtime.Host.SystemLanguage}' cannot be shown");
        return game;
    }

    /// <param name="after">Seconds that the game runs first, for its screens to come to rest.</param>
    public void Take(string name, float after = 0.5f)
    {
        if (Device == DeviceKind.Pad)
            game?.Press(IdleButton);
        else if (Device == DeviceKind.Touch)
            game?.Tap(OffScreen);
        game?.Run(after);
        string file = $"{pathPrefix}-{name}.png";
        studio.Window.Photograph(file);
        Files.Add(file);
        Verb.Progress(file);

        foreach (UiElement element in Canvases.Elements)
        {
            if (element.Rect.Get<UiText>() is { IsRunning: true } label && FaultOf(label) is { } fault)
                Faults.Add($"{file}: {label.Owner} {fault}: {label.Text}");
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    static string? FaultOf(UiText label) =>
        label.Overflows ? "overflows"
        : label.LacksGlyphs ? "lacks glyphs"
        : label.Text.Contains("{0}") ? "is not filled in"
        : IsBareTerm(label.Text) ? "is not translated"
        : null;

    /// <summary>An English word may be a term and also the text of another one.</summary>
    static bool IsBareTerm(string text) =>
        Localizer.HasTerm(text) && !Localizer.Table.Rows.Keys.Any(term => Localizer.Translate(term) == text);
}
