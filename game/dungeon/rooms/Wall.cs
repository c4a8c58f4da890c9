namespace Brennlow;

/// <summary>A piece of wall that shows only once the hero has come near.</summary>
public class Wall : SceneComponent
{
    const float DetectDistance = 40;
    const float PollSeconds = 0.2f;

    float untilPoll = PollSeconds;

    /// <summary>The child named "Wall".</summary>
    protected SpatialNode? WallNode { get; private set; }

    protected MeshVisual? WallRenderer { get; private set; }
    protected bool Detected { get; private set; }

    public virtual void Detect()
    {
        WallRenderer?.Enabled = true;
        Detected = true;
    }

    protected override void OnCreated()
    {
        WallNode = Utils.FindRecursively(Node, "Wall");
        WallRenderer = WallNode?.Get<MeshVisual>();
        WallRenderer?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        if (GameMgr.Instance is BossQuestMgr)
            Detect();
    }

    protected override void OnFrame()
    {
        if (Detected || (untilPoll -= Clock.FrameTime) > 0)
            return;

        untilPoll = PollSeconds;
        UnitPlayer? player = GameControl.GetPlayer();
        if (player.Exists() && Vec3.Distance(Node.Position, player.Node.Position) < DetectDistance)
            Detect();
    }
}
