using System.Runtime.CompilerServices;

namespace Services;

/// <summary>The named values of one graph: numbers, and references to anything else.</summary>
public sealed class GraphVariables
{
    readonly Dictionary<string, float> numbers = [];
    readonly Dictionary<string, object?> references = [];

    public bool Has(string name) => numbers.ContainsKey(name) || references.ContainsKey(name);

    public void Set(string name, float number) => numbers[name] = number;

    public void Set(string name, object? reference) => references[name] = reference;

    /// <summary>The value; 0 or none when there is no such variable or it holds something else.</summary>
    public T? Get<T>(string name)
    {
        if (typeof(T) == typeof(float))
            return Unsafe.BitCast<float, T>(numbers.GetValueOrDefault(name));
        if (typeof(T) == typeof(int))
            return Unsafe.BitCast<int, T>((int)numbers.GetValueOrDefault(name));
        return references.GetValueOrDefault(name) is T value ? value : default;
    }
}
