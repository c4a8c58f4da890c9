namespace Engine;

/// <summary>The FNV-1a hash of a text, which unlike <see cref="string.GetHashCode()"/> is the same in every run.</summary>
static class NameHash
{
    const int Start = unchecked((int)2166136261);
    const int Prime = 16777619;

    /// <param name="before">The hash of a text that this one continues.</param>
    public static int Of(string text, int before = Start)
    {
        foreach (char letter in text)
            before = unchecked((before ^ letter) * Prime);
        return before;
    }
}
