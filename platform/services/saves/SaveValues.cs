using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>The keys of a save file. The reader always names the type; the file never does.</summary>
public sealed class SaveValues
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        WriteIndented = true,
        NewLine = "\n",
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    readonly OrderedDictionary<string, JsonElement> entries;

    internal SaveValues(OrderedDictionary<string, JsonElement>? entries = null) =>
        this.entries = entries ?? [];

    public IEnumerable<string> Keys => entries.Keys;

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>Whether the key is missing or holds a <typeparamref name="T"/>.</summary>
    public bool Fits<T>(string key) => !Has(key) || TryGet<T>(key, out _);

    public T Get<T>(string key, T fallback) =>
        TryGet(key, out T? value) && value is not null ? value : fallback;

    internal static SaveValues? Parse(byte[] json)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(json, Format);
            return entries is null ? null : new SaveValues(entries);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal void Set<T>(string key, T value) =>
        entries[key] = JsonSerializer.SerializeToElement(value, Format);

    internal SaveValues Copy() => new(new(entries));

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(entries, Format);

    bool TryGet<T>(string key, out T? value)
    {
        value = default;
        if (!entries.TryGetValue(key, out JsonElement stored))
            return false;

        try
        {
            value = stored.Deserialize<T>(Format);
            return value is not Enum member || Enum.IsDefined(member.GetType(), member);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
