using System.Globalization;

namespace Orvel_UI;

/// <summary>The overlay's ways of writing things. Those for labels make no string while the text stays the same.</summary>
static class OverlayText
{
    const int Longest = 64;

    /// <summary>Names and messages come from tables and fights, and only some of them are terms.</summary>
    public static string Of(string text) => Localizer.HasTerm(text) ? Localizer.Translate(text) : text;

    public static void ShowNumber(this UiText label, int number, string term = "") =>
        label.Write(stackalloc char[Longest], term, number, "0");

    public static void ShowSeconds(this UiText label, float seconds) =>
        label.Write(stackalloc char[Longest], "", seconds, "0.0s");

    public static void ShowShare(this UiText label, float part, float whole)
    {
        Span<char> text = stackalloc char[Longest];
        text.TryWrite($"{(int)MathF.Round(part)}/{(int)MathF.Round(whole)}", out int length);
        label.SetText(text[..length]);
    }

    public static void ShowClock(this UiText label, float seconds, string term)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(Maths.Floor(seconds), 0), 60);
        Span<char> text = stackalloc char[Longest];
        text.TryWrite($"{Localizer.Translate(term)} {minutes}:{rest:00}", out int length);
        label.SetText(text[..length]);
    }

    static void Write(this UiText label, Span<char> text, string term, double number, string format)
    {
        int start = 0;
        if (term is not "")
            text.TryWrite($"{Localizer.Translate(term)} ", out start);
        number.TryFormat(text[start..], out int length, format, CultureInfo.InvariantCulture);
        label.SetText(text[..(start + length)]);
    }
}
