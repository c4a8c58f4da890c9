namespace Brennlow;

public abstract partial class GameMgr
{
    /// <summary>Marks the objects of a layout that never move, and whose meshes can therefore be merged.</summary>
    const string CombineTag = "Combine";

    /// <summary>Where a <see cref="Wall"/> keeps what it shows.</summary>
    const string WallChild = "Wall";

    /// <summary>Finishes a floor whose rooms stand, and puts the hero into it.</summary>
    public virtual void BuildDungeon()
    {
        if (World.Find<DungeonLayoutBuilder>() is { ItemRoot: { } items } layout)
        {
            foreach (ItemGroup group in items.GetAllBelow<ItemGroup>())
                CombineMeshes(group, layout);
        }

        Utils.UpdateNavMesh();
        (
            World.Find<UnitPlayerSpawner>() ?? throw new FloorBuildException("the scene has no spawn point")
        ).Spawn();

        if (World.Find<MapRadar>() is { } minimap)
            minimap.Target = World.FindTagged(Define.Tag_Player)?.Node;
        else
            Log.Warning("cant find minimap");
    }

    /// <summary>Bakes the pieces into one new child of the parent for each material.</summary>
    protected static void Merge(IEnumerable<MeshPiece> pieces, SpatialNode parent, WallShade? shade)
    {
        foreach (var (index, alike) in pieces.GroupBy(piece => piece.Material).Index())
        {
            var visual = new WorldObject($"Combined_{index + 1}", parent).Add<MeshVisual>();
            visual.Mesh = MeshCombiner.Combine([.. alike], shade is null ? null : shade.At);
            visual.Material = alike.Key;
        }
    }

    static void CombineMeshes(ItemGroup group, DungeonLayoutBuilder layout)
    {
        foreach (MeshVisual visual in group.GetAllBelow<MeshVisual>())
        {
            if (visual.Owner.Tag == CombineTag && MeshCombiner.Take(visual) is { } piece)
                group.Scenery.Add(piece);
        }

        if (layout.Theme?.SceneryHolder is { } holder && group.Scenery.Count > 0)
        {
            // Switched on only once the meshes are in, so that the holder finds them when it is created.
            var waiting = new WorldObject("Scenery", group.Node) { IsOn = false };
            SpatialNode shell = holder.Instantiate(waiting.Node).Node;
            Merge(group.Scenery, Utils.FindRecursively(shell, WallChild) ?? shell, layout.Shade);
            waiting.IsOn = true;
        }
        else
            Merge(group.Scenery, group.Node, layout.Shade);
        group.Scenery.Clear();
    }
}
