using System.Reflection;

namespace Engine;

/// <summary>What the program that runs the engine says about the game to run and the machine it is on.</summary>
public sealed record Host
{
    /// <summary>The assemblies whose components, assets and records content may name, besides the engine's.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Searched in order for each file.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [ContentFiles.FindFolder()];

    public PlatformKind Platform { get; init; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The graphics hardware: 0 lowest, 1 middle, 2 top.</summary>
    public int GraphicsTier { get; init; } = 2;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Whether some font has every character of a text.</summary>
    public Func<string, bool> CanDraw { get; init; } = _ => true;

    public IFonts Fonts { get; init; } = new EstimatedFonts();

    /// <summary>Draws what a camera sees into its target; none without a window.</summary>
    public Action<Camera>? RenderOffScreen { get; init; }

    /// <summary>Shows a web page to the user.</summary>
    public Action<Uri>? Browser { get; init; }

    /// <summary>Without a window, what only serves the picture need not be worked out.</summary>
    public bool Draws => RenderOffScreen is not null;

    public bool IsMobile => Platform is PlatformKind.Android or PlatformKind.IPhone;
    public bool IsConsole => Platform is PlatformKind.XboxOne or PlatformKind.PS4 or PlatformKind.Switch;
    public string Version => Assemblies[0].GetName().Version?.ToString(3) ?? "";

    /// <summary>Opens an https address, and nothing else, in the user's browser.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps)
            Browser?.Invoke(uri);
    }
}
