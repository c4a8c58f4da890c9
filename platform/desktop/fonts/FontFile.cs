using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Text;

namespace Desktop;

/// <summary>An OpenType font, or the first of a collection: which characters it has and how wide they are.</summary>
sealed unsafe class FontFile
{
    const int DirectoryHeader = 12;
    const int DirectoryEntry = 16;

    readonly Dictionary<string, int> tables = [];
    readonly int characterMap;

    /// <summary>Mapped, not read: of a font's twenty megabytes, only the glyphs that are drawn cost memory.</summary>
    readonly MemoryMappedViewAccessor view;

    FontFile(string path)
    {
        const MemoryMappedFileAccess Access = MemoryMappedFileAccess.CopyOnWrite;
        using FileStream file = File.OpenRead(path);
        using var mapping = MemoryMappedFile.CreateFromFile(
            file,
            null,
            0,
            Access,
            HandleInheritability.None,
            leaveOpen: true
        );
        view = mapping.CreateViewAccessor(0, file.Length, Access);
        Span<byte> bytes = Bytes;

        // Tables are found from the file's start, so a face's directory at byte 0 makes it a font of its own.
        if (bytes.StartsWith("ttcf"u8))
        {
            int face = Long(12);
            bytes.Slice(face, DirectoryHeader + DirectoryEntry * Word(face + 4)).CopyTo(bytes);
        }
        for (int i = 0; i < Word(4); i++)
        {
            int entry = DirectoryHeader + DirectoryEntry * i;
            tables[Encoding.ASCII.GetString(bytes.Slice(entry, 4))] = Long(entry + 8);
        }

        UnitsPerEm = Word(tables["head"] + 18);
        Ascent = (short)Word(tables["hhea"] + 4);
        Descent = (short)Word(tables["hhea"] + 6);
        characterMap = FindCharacterMap();
    }

    public Span<byte> Bytes =>
        new((byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle(), (int)view.Capacity);
    public int UnitsPerEm { get; }
    public int Ascent { get; }

    /// <summary>Below zero.</summary>
    public int Descent { get; }

    /// <summary>None for a file that is unreadable, damaged or of a kind that cannot be drawn.</summary>
    public static FontFile? Open(string path)
    {
        try
        {
            var font = new FontFile(path);
            bool hasOutlines = font.tables.ContainsKey("glyf") || font.tables.ContainsKey("CFF ");
            return hasOutlines && font.characterMap > 0 ? font : null;
        }
        catch (SystemException problem)
        {
            Log.Warning($"cannot use the font {path}: {problem.Message}");
            return null;
        }
    }

    public bool Has(int codePoint) => GlyphOf(codePoint) != 0;

    /// <summary>In font sizes.</summary>
    public float Advance(int codePoint)
    {
        int lastListed = Word(tables["hhea"] + 34) - 1;
        return (float)Word(tables["hmtx"] + 4 * Math.Min(GlyphOf(codePoint), lastListed)) / UnitsPerEm;
    }

    /// <summary>The Unicode map that reaches furthest: format 12 if there is one, else format 4.</summary>
    int FindCharacterMap()
    {
        int table = tables["cmap"];
        int best = 0;
        for (int i = 0; i < Word(table + 2); i++)
        {
            int entry = table + 4 + 8 * i;
            int map = table + Long(entry + 4);
            bool isUnicode = (Word(entry), Word(entry + 2)) is (0, _) or (3, 1 or 10);
            if (isUnicode && (Word(map) == 12 || Word(map) == 4 && best == 0))
                best = map;
        }
        return best;
    }

    int GlyphOf(int codePoint) => Word(characterMap) == 12 ? InGroups(codePoint) : InSegments(codePoint);

    int InGroups(int codePoint)
    {
        var (low, high) = (0, Long(characterMap + 12));
        while (low < high)
        {
            int middle = (low + high) / 2;
            int group = characterMap + 16 + 12 * middle;
            if (codePoint < Long(group))
                high = middle;
            else if (codePoint > Long(group + 4))
                low = middle + 1;
            else
                return Long(group + 8) + codePoint - Long(group);
        }
        return 0;
    }

    int InSegments(int codePoint)
    {
        // Four arrays of this many bytes follow one another: ends, starts, deltas and offsets.
        int stride = Word(characterMap + 6);
        for (int end = characterMap + 14; end < characterMap + 14 + stride; end += 2)
        {
            if (codePoint > Word(end))
                continue;
            int start = Word(end + 2 + stride);
            if (codePoint < start)
                return 0;

            int delta = Word(end + 2 + 2 * stride);
            int offsetAt = end + 2 + 3 * stride;
            int glyph =
                Word(offsetAt) == 0 ? codePoint : Word(offsetAt + Word(offsetAt) + 2 * (codePoint - start));
            return glyph == 0 ? 0 : (ushort)(glyph + delta);
        }
        return 0;
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes[at..]);

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes[at..]);
}
