using System.Text;

namespace Desktop;

/// <summary>The fonts on this machine that suit each face, best first. A file is read when it is first needed.</summary>
static class InstalledFonts
{
    // Latin, then Japanese, then Korean, whose fonts also have Chinese characters but in other shapes.
    static readonly string[] regular = Names(
        "segoeui, NotoSans-Regular, NotoSansCJK-Regular, Arial, LiberationSans-Regular, DejaVuSans",
        "NotoSansCJKjp-Regular, SourceHanSans-Regular, YuGothM, meiryo, msgothic, ヒラギノ角ゴシック W3, ipagp",
        "malgun, AppleSDGothicNeo, NanumGothic, DroidSansFallbackFull, Arial Unicode"
    );

    static readonly string[] bold = Names(
        "segoeuib, NotoSans-Bold, NotoSansCJK-Bold, Arial Bold, LiberationSans-Bold, DejaVuSans-Bold",
        "NotoSansCJKjp-Bold, SourceHanSans-Bold, YuGothB, meiryob, ヒラギノ角ゴシック W6",
        "malgunbd, NanumGothicBold"
    );

    static readonly string[] heading = Names(
        "palab, P052-Bold, georgiab, Georgia Bold, NotoSerif-Bold, NotoSerifCJK-Bold",
        "LiberationSerif-Bold, DejaVuSerif-Bold, yumindb"
    );

    /// <summary>Where fonts usually are, for a system without fontconfig.</summary>
    static readonly string[] folders =
    [
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/run/host/fonts",
        "/System/Library/Fonts",
        "/Library/Fonts",
    ];

    static Task<Dictionary<FontFace, Lazy<FontFile?>[]>>? search;

    /// <summary>For each face, the fonts to try in turn.</summary>
    public static Dictionary<FontFace, Lazy<FontFile?>[]> Choices => Prepare().Result;

    /// <summary>Starts the search on a spare core.</summary>
    public static Task<Dictionary<FontFace, Lazy<FontFile?>[]>> Prepare() => search ??= Task.Run(Find);

    static Dictionary<FontFace, Lazy<FontFile?>[]> Find()
    {
        var deep = new EnumerationOptions { RecurseSubdirectories = true };
        List<string> configured = FontConfig.Files();
        IEnumerable<string> paths =
            configured.Count > 0
                ? configured
                : folders
                    .Where(Directory.Exists)
                    .SelectMany(folder => Directory.EnumerateFiles(folder, "*", deep));
        Dictionary<string, Lazy<FontFile?>> files = paths
            .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .DistinctBy(NameOf)
            .ToDictionary(NameOf, path => new Lazy<FontFile?>(() => FontFile.Open(path)));

        // Any font is better than none.
        string[] plain = regular.Any(files.ContainsKey) ? regular : [.. files.Keys.Order().Take(1)];
        return new()
        {
            [FontFace.Regular] = Present(plain),
            [FontFace.Bold] = Present([.. bold, .. plain]),
            [FontFace.Heading] = Present([.. heading, .. bold, .. plain]),
        };

        Lazy<FontFile?>[] Present(string[] names) =>
            [.. names.Where(files.ContainsKey).Select(n => files[n])];
    }

    static string[] Names(params string[] lists) =>
        [.. lists.SelectMany(list => list.ToLowerInvariant().Split(", "))];

    // Some file systems keep the marks of kana apart from their letters.
    static string NameOf(string path) =>
        Path.GetFileNameWithoutExtension(path).Normalize(NormalizationForm.FormC).ToLowerInvariant();
}
