/*
 * Parse turns marked-up text into letters, each carrying the style in force at its place and its
 * own advance. It walks the text once: Restyle consumes a tag that it knows and changes the
 * running style, while other characters become letters. Enclosing styles wait on a shared stack,
 * which each Parse empties first so that unclosed tags do not reach the next text.
 */
using System.Text;

namespace Engine;

/// <summary>Reads the tags <c>color=#RRGGBB</c>, <c>size=24</c> and <c>b</c>. Anything else in angles is text.</summary>
static class RichText
{
    static readonly Stack<Letter> outerStyles = [];

    public static void Parse(ReadOnlySpan<char> text, Letter style, List<Letter> letters)
    {
        letters.Clear();
        outerStyles.Clear();
        IFonts fonts = Runtime.Host.Fonts;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && Restyle(text[1..end], ref style))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            float advance = Rune.IsControl(rune) ? 0 : fonts.Advance(rune.Value, style.Face) * style.Size;
            letters.Add(style with { CodePoint = rune.Value, Advance = advance });
        }
    }

    static bool Restyle(ReadOnlySpan<char> tag, ref Letter style)
    {
        // A closing tag takes back the latest opening one, whatever its kind; with none open it is
        // swallowed without effect.
        if (tag is "/color" or "/size" or "/b")
        {
            style = outerStyles.TryPop(out Letter outer) ? outer : style;
            return true;
        }

        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..];
        Letter inner = style;
        if (tag is "b")
            inner.Face = style.Face == FontFace.Regular ? FontFace.Bold : style.Face;
        else if (tag.StartsWith("color=") && RgbaColor.TryParse(value, out RgbaColor color))
            inner.Color = color;
        else if (tag.StartsWith("size=") && float.TryParse(value, out float size))
            inner.Size = size;
        else
            return false;

        // Pushed even when bold changed nothing, so that closing tags stay paired.
        outerStyles.Push(style);
        style = inner;
        return true;
    }
}
