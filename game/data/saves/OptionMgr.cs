/*
 * Keeps the player's settings in memory, applies them to display, sound and language, and stores
 * them in the "option" save file. Init has to come first: it reads the file or picks defaults,
 * then passes each value through its own setter so that it takes effect. After that, a setter
 * changes one value and writes the whole set through Save. Load and SetDefault only fill the
 * properties, and rely on the setters to apply them.
 */
namespace Brennlow;

/// <summary>The player's settings. Each setter stores its value, applies it and saves them all.</summary>
public static class OptionMgr
{
    public const string English = "English";
    public const string MusicCategory = "BGM";

    const string GraphicsKey = "graphicsLevel";
    const string Frame30Key = "frame30";
    const string MusicKey = "bgm";
    const string LanguageKey = "language";
    const string AimKey = "aimCorrection";

    const int MidMegabytes = 3072;
    const int HighMegabytes = 6144;
    const float MidResolution = 0.85f;
    const float LowResolution = 0.7f;
    const int HostsFrameRate = -1;

    static bool isInitialized;

    /// <summary>The size that the boot gave the picture, kept as a share because the window can be resized.</summary>
    static float bootScale;

    /// <summary>
    /// Starting values and the reset at shutdown both come from Clear, so a new start finds the
    /// same state as the first.
    /// </summary>
    static OptionMgr() => Clear();

    public static GraphicsLevel GraphicsLevel { get; private set; }

    /// <summary>Whether particles and scenery may cast light.</summary>
    public static bool ParticleLight { get; private set; }

    public static bool Frame30 { get; private set; }
    public static bool BGM { get; private set; }
    public static string Language { get; private set; } = English;
    public static bool AimCorrection { get; private set; }

    static SaveFile option => SaveStore.Open("option");
    static int screenWidth => Maths.Round(Display.Width * bootScale);
    static int screenHeight => Maths.Round(Display.Height * bootScale);

    public static void Init()
    {
        if (isInitialized)
            return;

        // Has to precede the setters, because SetGraphicsLevel works out its resolution from this
        // share.
        bootScale = Display.RenderScale;
        if (option is { Exists: true, IsDamaged: false })
            Load();
        else
            SetDefault();

        // Each setter ends in a Save of its own, so an outer Commit encloses all five.
        option.Commit(() =>
        {
            SetGraphicsLevel(GraphicsLevel);
            SetFrame30(Frame30);
            SetBGM(BGM);
            SetLanguage(Language);
            SetAimCorrection(AimCorrection);
        });
        isInitialized = true;
    }

    /// <summary>
    /// Low turns off particle light, Mid allows it, and High also lifts the texture limit and turns
    /// on anisotropic filtering. None leaves those three as they are, but still sets the
    /// resolution, at full share.
    /// </summary>
    public static void SetGraphicsLevel(GraphicsLevel level)
    {
        GraphicsLevel = level;
        if (level != GraphicsLevel.None)
        {
            ParticleLight = level != GraphicsLevel.Low;
            Display.TextureLimit = level == GraphicsLevel.High ? 0 : 1;
            Display.AnisotropicFiltering = level == GraphicsLevel.High;
        }

        float share = level switch
        {
            GraphicsLevel.Low => LowResolution,
            GraphicsLevel.Mid => MidResolution,
            _ => 1,
        };
        // The share applies to the boot's size, not to the last resolution set, so repeated calls
        // do not shrink the picture further. With Display.Width 2000 and bootScale 0.5,
        // screenWidth is 1000 and Mid asks for 850.
        Display.SetResolution(Maths.Floor(screenWidth * share), Maths.Floor(screenHeight * share));
        Display.FullScreen = true;
        Save();
    }

    public static void SetFrame30(bool on)
    {
        Frame30 = on;
        Display.VerticalSync = false;
        int cap = on ? 30 : 60;
        // The cap of 30 or 60 holds only in a booted game; otherwise the rate is HostsFrameRate,
        // though the choice is still stored.
        Display.TargetFrameRate = GameCore.IsInitialized ? cap : HostsFrameRate;
        Save();
    }

    public static void SetBGM(bool on)
    {
        BGM = on;
        // Off sets the category's volume to 0; nothing here stops the music.
        AudioPlayer.SetCategoryVolume(MusicCategory, on ? 1 : 0);
        Save();
    }

    /// <summary>A language that cannot be shown is kept all the same, and tried again at the next start.</summary>
    public static void SetLanguage(string name)
    {
        Language = name;
        ShowLanguage(name);
        Save();
    }

    public static void SetAimCorrection(bool on)
    {
        AimCorrection = on;
        Save();
    }

    /// <summary>
    /// Changes the properties only. Nothing is applied or saved until the setters run, as they do
    /// in Init.
    /// </summary>
    public static void SetDefault()
    {
        GraphicsLevel = GetDefaultGraphicsLevel();
        Frame30 = BGM = AimCorrection = true;
        Language = Runtime.Host.SystemLanguage switch
        {
            "ko" => "한국어",
            "ja" => "日本語",
            _ => English,
        };
    }

    /// <summary>
    /// The bounds are exclusive and tested in order: 3071 MB gives Low, 3072 gives Mid, and 6144
    /// gives High.
    /// </summary>
    public static GraphicsLevel GetDefaultGraphicsLevel() =>
        Runtime.Host.MemoryMegabytes switch
        {
            < MidMegabytes => GraphicsLevel.Low,
            < HighMegabytes => GraphicsLevel.Mid,
            _ => GraphicsLevel.High,
        };

    /// <summary>
    /// A key that is missing from the file takes its fallback here, so a file without the newest
    /// setting still loads.
    /// </summary>
    public static void Load()
    {
        // None is no level that the settings can show or the renderer can take.
        GraphicsLevel = option.Load(GraphicsKey, GraphicsLevel.Low) is var level and > GraphicsLevel.None
            ? level
            : GraphicsLevel.Low;
        Frame30 = option.Load(Frame30Key, true);
        BGM = option.Load(MusicKey, true);
        Language = option.Load(LanguageKey, English);
        AimCorrection = option.Load(AimKey, true);
    }

    /// <summary>
    /// Writes all five values, whichever one changed. A setter that ran before Init would therefore
    /// store the values from Clear over the player's own.
    /// </summary>
    public static void Save() =>
        option.Commit(() =>
        {
            option.Save(GraphicsKey, GraphicsLevel);
            option.Save(Frame30Key, Frame30);
            option.Save(MusicKey, BGM);
            option.Save(LanguageKey, Language);
            option.Save(AimKey, AimCorrection);
        });

    /// <summary>
    /// Leaves the Language property and the file alone, so a name that Localizer refuses is only
    /// logged.
    /// </summary>
    internal static void ShowLanguage(string name)
    {
        if (!Localizer.SetLanguage(name))
            Log.Info("not support language " + name);
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        (isInitialized, bootScale, GraphicsLevel, Language) = (false, 1, GraphicsLevel.None, English);
        ParticleLight = Frame30 = BGM = AimCorrection = true;
    }
}
