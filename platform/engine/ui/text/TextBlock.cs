/*
 * Break cuts Letters into Lines, putting as many letters on each as fit. LineLength finds where a
 * line ends, then AddLine places its letters and records its extent. Letters must be filled
 * beforehand, and Lines, Width and CutsWord describe the latest Break alone. A line holds indices
 * into Letters, its end exclusive, so a change to that list calls for another Break.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Letters broken into lines.</summary>
sealed class TextBlock
{
    const string NeverFirst =
        "、。，．・：；？！ー～…）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    const string NeverLast = "（「『【〈《(";

    /// <summary>Lets a line that was measured to fit do so after rounding.</summary>
    const float Slack = 0.01f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether some word was wider than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Breaks at spaces, as Latin and Korean do, and between the characters of Japanese.</summary>
    /// <param name="size">The height of an empty line.</param>
    public void Break(float width, float size)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        // The span is the list's own storage, so the X that AddLine writes stays in Letters.
        Span<Letter> letters = CollectionsMarshal.AsSpan(Letters);
        for (int start = 0; start < letters.Length; )
        {
            int end = start + LineLength(letters[start..], width + Slack);
            AddLine(letters, start, end, size);
            start = end;
        }
    }

    public float Height(float lineSpacing)
    {
        float height = 0;
        foreach (Line line in Lines)
            height += line.Size * lineSpacing;
        return height;
    }

    static bool MayBreak(int before, int after) =>
        before == ' '
        || (IsJapanese(before) || IsJapanese(after))
            && !NeverFirst.Contains((char)after)
            && !NeverLast.Contains((char)before)
            && after != ' ';

    /// <summary>
    /// Hangul lies outside these ranges, so between Hangul letters only a space allows a break.
    /// </summary>
    static bool IsJapanese(int codePoint) =>
        codePoint is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    int LineLength(ReadOnlySpan<Letter> letters, float width)
    {
        int lastBreak = 0;
        float pen = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            int current = letters[i].CodePoint;
            if (current == '\n')
                return i + 1;
            if (i > 0 && MayBreak(letters[i - 1].CodePoint, current))
                lastBreak = i;

            pen += letters[i].Advance;
            // A space may hang over the edge. The first letter is taken however wide it is, so
            // Break always moves on. With letters and spaces 10 wide and a width of 35, "ab cd"
            // overflows at c with lastBreak at 3, so the line is "ab ".
            if (pen > width && current != ' ' && i > 0)
            {
                CutsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
        }
        return letters.Length;
    }

    void AddLine(Span<Letter> letters, int start, int end, float emptySize)
    {
        float pen = 0;
        float width = 0;
        float size = 0;
        foreach (ref Letter letter in letters[start..end])
        {
            letter.X = pen;
            pen += letter.Advance;
            // Trailing spaces add nothing to the width: "ab " with advances of 10 counts as 20.
            if (letter.CodePoint > ' ')
                (width, size) = (pen, MathF.Max(size, letter.Size));
        }
        Lines.Add(new Line(start, end, width, size > 0 ? size : emptySize));
        Width = MathF.Max(Width, width);
    }

    /// <param name="Size">That of its largest letter.</param>
    public readonly record struct Line(int Start, int End, float Width, float Size);
}
