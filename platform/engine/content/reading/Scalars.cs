/*
 * Parses single words by type, and reports bad input as a FormatException whose message
 * ContentReader joins to a file and line.
 */
using System.Globalization;

namespace Engine;

/// <summary>Values that are written as one word.</summary>
static class Scalars
{
    public static bool Covers(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    public static object Parse(string text, Type type)
    {
        // Case is ignored, and Enum.TryParse also takes numbers and names joined by commas.
        if (type.IsEnum)
        {
            return Enum.TryParse(type, text, ignoreCase: true, out object? value)
                ? value
                : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");
        }

        try
        {
            // The invariant culture makes "1.5" mean the same on every machine.
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new FormatException($"'{text}' is not a valid {type.Name}");
        }
    }
}
