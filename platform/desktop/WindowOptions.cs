namespace Desktop;

public sealed record WindowOptions(string Title)
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);

    /// <summary>A size for a window that stays one whatever the game asks for.</summary>
    public (int Width, int Height)? Windowed { get; init; }

    /// <summary>Feeds the mouse to the game as a finger.</summary>
    public bool MouseIsFinger { get; init; }

    /// <summary>The sprite that becomes the window's icon.</summary>
    public string? Icon { get; init; }

    /// <summary>Picture files to decode while the window opens.</summary>
    public IReadOnlyList<string> Pictures { get; init; } = [];

    /// <summary>Reads a size written as 1280x720.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= 320 and <= 16384
        && height is >= 240 and <= 16384
            ? (width, height)
            : null;
}
