using System.Text;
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

    internal static SaveValues? Parse(ReadOnlySpan<byte> json)
    {
        // Some editors put this mark in front of what they save.
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];

        try
        {
            var entries = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(json, Format);
            SaveValues? values = entries is null ? null : new SaveValues(entries);

            // Half a surrogate pair can be read but not written, and would make every later commit fail.
            _ = values?.ToJson();
            return values;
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
