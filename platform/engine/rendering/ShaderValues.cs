namespace Engine;

/// <summary>Named numbers that the game sets for whatever draws.</summary>
public static class ShaderValues
{
    static readonly Dictionary<string, float> values = [];

    /// <summary>0 for one that was never set.</summary>
    public static float Get(string name) => values.GetValueOrDefault(name);

    public static void Set(string name, float value) => values[name] = value;

    [ClearedAtShutdown]
    static void Clear() => values.Clear();
}
