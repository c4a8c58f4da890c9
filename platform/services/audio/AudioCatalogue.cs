namespace Services;

/// <summary>Every audio id, by category. An id's clip is the OGG file of its name in the folder Audio.</summary>
public sealed class AudioCatalogue : SerializedAsset
{
    public const string Folder = "Audio/";
    public const string FileName = Folder + "Catalogue";

    readonly Dictionary<string, AudioItem> items = [];

    public Dictionary<string, Dictionary<string, AudioItem?>> Categories { get; set; } = [];

    public IReadOnlyDictionary<string, AudioItem> Items => items;

    protected override void OnLoaded()
    {
        foreach (var (category, members) in Categories)
        {
            foreach (var (id, written) in members)
            {
                AudioItem item = written ?? new AudioItem();
                (item.Id, item.Category, item.ClipPath) = (id, category, $"{Folder}{id}.ogg");
                if (!items.TryAdd(id, item))
                    throw new FormatException($"'{id}' is in two categories");
            }
        }
    }
}
