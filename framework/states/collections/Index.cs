using System.Diagnostics.CodeAnalysis;

namespace TorvaneFramework;

/// <summary>A dictionary that makes and keeps a value for every key that is read.</summary>
public class Index<TK, TR> : DefaultDictionary<TK, TR>, IChanged
    where TK : notnull
    where TR : new()
{
    /// <summary>Hears the key, the old value and the new one before every explicit write.</summary>
    public Action<TK, TR?, TR>? Setting;

    [DisallowNull]
    public override TR this[TK key]
    {
        get => TryGetValue(key, out TR? value) ? value : CreateAt(key);
        set
        {
            Setting?.Invoke(key, base[key], value);
            base[key] = value;
        }
    }

    protected virtual TR Create() => new();

    TR CreateAt(TK key)
    {
        TR value = Create();
        (value as INeedParent)?.SetParent(this, key);
        base[key] = value!;
        return value;
    }
}
