namespace Engine;

/// <summary>
/// Many rigid models in one file that share a palette and may be built from one another: a piece is a list of
/// parts, and the part <c>Use</c> is a group that holds the parts of the piece it names. Pieces stand on the
/// ground, so their undersides are left out. The path <c>Kit:Piece</c> means one of them.
/// </summary>
public sealed class ModelKit : Asset, ISelfReading
{
    const string PaletteKey = "palette";
    const string PiecesKey = "pieces";
    const string UseKey = "Use";
    const string PieceKey = "piece";
    const string PartsKey = "parts";
    const int DeepestNesting = 8;

    readonly Dictionary<string, Model> models = [];

    public override Asset? Part(string name) => models.GetValueOrDefault(name);

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        foreach (var (key, value) in node.Map.Without(PaletteKey, PiecesKey).Entries)
            throw value.Error($"a kit has no field '{key}'");

        ContentNode palette = node.Map[PaletteKey] ?? MapAt(node);
        MapNode pieces = node.Map[PiecesKey]?.Map ?? MapAt(node);
        foreach (var (name, piece) in pieces.Entries)
        {
            var underside = new TextNode(piece.File, piece.Line, nameof(FaceSide.Bottom));
            MapNode standing = GroupOf(MapAt(piece, ("hide", underside)), piece, pieces, depth: 0);
            models[name] = reader.Read<Model>(MapAt(piece, (PaletteKey, palette), (PartsKey, standing)));
            models[name].Name = name;
        }
    }

    static MapNode GroupOf(MapNode fields, ContentNode parts, MapNode pieces, int depth)
    {
        MapNode group = fields.Without(PieceKey);
        group.Entries[PartsKey] = new ListNode(
            parts.File,
            parts.Line,
            [.. parts.Items.Select(part => Resolved(part, pieces, depth))]
        );
        return MapAt(fields, (nameof(Group), group));
    }

    static ContentNode Resolved(ContentNode part, MapNode pieces, int depth)
    {
        if (part is not MapNode map)
            return part;
        if (map[nameof(Group)] is MapNode group && group[PartsKey] is { } parts)
            return GroupOf(group, parts, pieces, depth);
        if (map[UseKey] is not { } use)
            return part;

        MapNode fields = use as MapNode ?? MapAt(use, (PieceKey, use));
        string name = fields[PieceKey]?.Text ?? "";
        if (depth == DeepestNesting)
            throw use.Error($"'{name}' is built from itself");
        ContentNode piece = pieces[name] ?? throw use.Error($"the kit has no piece '{name}'");
        return GroupOf(fields, piece, pieces, depth + 1);
    }

    static MapNode MapAt(ContentNode place, params (string Key, ContentNode Value)[] entries) =>
        new(
            place.File,
            place.Line,
            new(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value)))
        );
}
