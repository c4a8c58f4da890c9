namespace Brennlow;

/// <summary>Stays at the hero's feet while the floor is played.</summary>
public sealed class FollowPlayer : SceneComponent
{
    GameMgr? gm;

    protected override void OnFirstFrame() => gm = GameMgr.Instance;

    protected override void OnFrame()
    {
        if (gm.IfExists()?.CurProcess == GameProcess.Play && GameControl.GetPlayer() is { } hero)
            Node.Position = hero.Node.Position;
    }
}
