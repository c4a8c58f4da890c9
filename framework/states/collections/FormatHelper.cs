/*
 * Fills a format string's placeholders through string.Format, as an extension method.
 */
namespace States;

public static class FormatHelper
{
    public static string Formatted(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(format, values);
}
