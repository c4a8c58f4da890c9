namespace Brennlow;

/// <summary>The director of a floor that is laid out anew from its row of the dungeon table.</summary>
public sealed class NormalQuestMgr : GameMgr
{
    public const int MostAttempts = 25;
    public const string RebuildWarning = "fail to build dungeon";

    /// <summary>Chests and the exit vary under one seed, so a row's own seed deserves more than one try.</summary>
    const int AttemptsWithRowSeed = 5;

    /// <summary>How long the notice of a failed build waits to be confirmed before the way home is taken anyway.</summary>
    const float FailureNoticeSeconds = 10;

    DungeonLayoutBuilder? dungeon;
    bool buildFailed;

    public override void BuildDungeon()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Build(attempt);
                return;
            }
            catch (Exception problem)
            {
                Log.Warning(RebuildWarning);
                if (attempt < MostAttempts)
                    continue;

                Log.Error($"giving up on floor {floor}: {problem.Message}");
                buildFailed = true;
                return;
            }
        }
    }

    /// <summary>Merges every mesh below the root, whatever its tag or room. Fewer to draw, but none to cull.</summary>
    public static WorldObject BatchMeshes(WorldObject root)
    {
        MeshPiece[] pieces =
        [
            .. root.GetAllBelow<MeshVisual>()
                .Where(visual => visual.Enabled)
                .Select(MeshCombiner.Take)
                .OfType<MeshPiece>(),
        ];
        var batch = new WorldObject("CombineMesh");
        Merge(pieces, batch.Node, shade: null);
        batch.Node.SetParent(root.Node);
        return batch;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildDungeon();
    }

    protected override void OnFirstFrame()
    {
        if (!buildFailed)
        {
            base.OnFirstFrame();
            return;
        }

        dungeon?.DestroyLayout();
        EndPlay();
        Schedule(EndGame, FailureNoticeSeconds);
        MainUI.ShowPopup_Notice(Localizer.Translate("Notice_BuildFailed"), EndGame);
    }

    static uint FreshSeed() => (uint)(Rng.Game.Value() * (1u << 31));

    void Build(int attempt)
    {
        dungeon ??=
            World.Find<DungeonLayoutBuilder>() ?? throw new FloorBuildException("the scene has no layout");
        dungeon.DestroyLayout();
        if (floor <= 0)
            return;

        if (dungeon.Config is GridLayoutConfig config)
        {
            SDataDungeon row = CurDungeonData ?? throw new FloorBuildException("the table has no row for it");
            config.Seed = SeedFor(attempt, row, config);
            Log.Info($"Build Grid Dungeon {config.Seed}");
            config.NumCells = row.NumRoom;
            config.MinCellSize = row.MinRoomSize;
            config.MaxCellSize = row.MaxRoomSize;
            dungeon.Build();
        }
        else
            Log.Error("grid dungeon config is null");

        base.BuildDungeon();
    }

    static uint SeedFor(int attempt, SDataDungeon row, GridLayoutConfig config)
    {
        if (!GameCore.IsInitialized)
            return attempt == 1 ? config.Seed : FreshSeed();
        return row.Seed > 0 && attempt <= AttemptsWithRowSeed ? (uint)row.Seed : FreshSeed();
    }
}
