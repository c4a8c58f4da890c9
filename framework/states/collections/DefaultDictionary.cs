using System.Diagnostics.CodeAnalysis;

namespace TorvaneFramework;

/// <summary>A dictionary in which an absent key reads as the default value, and stays absent.</summary>
public class DefaultDictionary<TK, TR> : Dictionary<TK, TR>
    where TK : notnull
{
    [DisallowNull]
    public new virtual TR? this[TK key]
    {
        get => TryGetValue(key, out TR? value) ? value : default;
        set => base[key] = value;
    }
}
