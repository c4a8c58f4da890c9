namespace Brennlow;

/// <summary>Walls that show only once the hero has come near, so that the rooms appear as they are explored.</summary>
public class Wall : SceneComponent
{
    const float DetectDistance = 40;
    const float PollSeconds = 0.2f;

    /// <summary>How long it takes to fade in when it is found during play; 0 shows it at once.</summary>
    public float fadeInSeconds;

    List<MeshVisual> wallRenderers = [];
    Bounds area;
    float untilPoll = PollSeconds;
    float opacity = 1;

    /// <summary>The child named "Wall".</summary>
    protected SpatialNode? WallNode { get; private set; }

    protected bool Detected { get; private set; }

    public virtual void Detect()
    {
        Detected = true;
        ShowWall(true);
    }

    /// <summary>Switches the meshes on and below the "Wall" child, which may be the merged walls of a whole room.</summary>
    protected void ShowWall(bool shown)
    {
        foreach (MeshVisual renderer in wallRenderers)
            renderer.Enabled = shown;
    }

    protected override void OnCreated()
    {
        WallNode = Utils.FindRecursively(Node, "Wall");
        wallRenderers = WallNode?.GetAllBelow<MeshVisual>() ?? [];
        ShowWall(false);

        // Nearness is measured to the nearest point of what it shows, which for a room's walls is far from its node.
        area = Bounds.Empty;
        foreach (MeshVisual renderer in wallRenderers)
        {
            if (renderer.Mesh is { } mesh)
                area = area.Including(mesh.Bounds.Transformed(renderer.Node.Matrix));
        }
        if (area == Bounds.Empty)
            area = Bounds.Empty.Including(Node.Position);
    }

    protected override void OnFirstFrame()
    {
        // What is near at the start is there from the floor's first picture, not a moment later.
        if (GameMgr.Instance is BossQuestMgr || IsHeroNear())
            Detect();
    }

    protected override void OnFrame()
    {
        if (opacity < 1)
            Fade();
        if (Detected || (untilPoll -= Clock.FrameTime) > 0)
            return;

        untilPoll = PollSeconds;
        if (!IsHeroNear())
            return;

        Detect();
        if (fadeInSeconds > 0)
        {
            opacity = 0;
            Fade();
        }
    }

    bool IsHeroNear()
    {
        UnitPlayer? player = GameControl.GetPlayer();
        return player.Exists()
            && Vec3.Distance(area.NearestTo(player.Node.Position), player.Node.Position) < DetectDistance;
    }

    void Fade()
    {
        opacity = Maths.MoveTowards(opacity, 1, Clock.FrameTime / fadeInSeconds);
        foreach (MeshVisual renderer in wallRenderers)
            renderer.SetOpacity(opacity);
    }
}
