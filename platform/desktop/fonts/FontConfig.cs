/*
 * Asks fontconfig for the path of each font it lists and copies the paths into managed strings.
 * The native pattern, property set and result are made, used and destroyed within one call to
 * Files, so callers own nothing but the list.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop;

/// <summary>
/// The font files that fontconfig knows of: those of every folder that the system and the user have set up,
/// which no fixed list of folders can foresee. None where there is no fontconfig.
/// </summary>
static unsafe partial class FontConfig
{
    const string Library = "libfontconfig.so.1";
    const int Matched = 0;

    public static List<string> Files()
    {
        var files = new List<string>();
        if (!OperatingSystem.IsLinux())
            return files;

        try
        {
            // A pattern without properties matches every font. Where the library is missing, this
            // first call throws and the list stays empty.
            nint everything = FcPatternCreate();
            nint wanted = FcObjectSetCreate();
            // The compiler ends a u8 literal with a null byte, as the C functions need; the same
            // name serves for the request and for reading the answer.
            fixed (byte* file = "file"u8)
            {
                FcObjectSetAdd(wanted, file);
                FontSet* fonts = FcFontList(0, everything, wanted);
                for (int i = 0; fonts is not null && i < fonts->Count; i++)
                {
                    // The path belongs to the font set, so it is copied before the set is
                    // destroyed.
                    if (FcPatternGetString(fonts->Patterns[i], file, 0, out byte* path) == Matched)
                        files.Add(
                            Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(path))
                        );
                }
                if (fonts is not null)
                    FcFontSetDestroy(fonts);
            }
            FcObjectSetDestroy(wanted);
            FcPatternDestroy(everything);
        }
        catch (DllNotFoundException) { }
        return files;
    }

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcObjectSetCreate();

    [LibraryImport(Library)]
    private static partial int FcObjectSetAdd(nint set, byte* name);

    [LibraryImport(Library)]
    private static partial void FcObjectSetDestroy(nint set);

    [LibraryImport(Library)]
    private static partial FontSet* FcFontList(nint config, nint pattern, nint wanted);

    [LibraryImport(Library)]
    private static partial void FcFontSetDestroy(FontSet* set);

    [LibraryImport(Library)]
    private static partial int FcPatternGetString(nint pattern, byte* name, int index, out byte* value);

    /// <summary>
    /// Read straight from native memory, so order and types must match the library's struct; Room
    /// holds its place so that Patterns is found at byte 8.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct FontSet
    {
        public int Count;
        public int Room;
        public nint* Patterns;
    }
}
