namespace Brennlow;

/// <summary>The root of the boot scene, which shows nothing.</summary>
public sealed class InitUI : MainUI
{
    protected override void OnFirstFrame()
    {
        World.Find<GameCore>()?.Init();
        Scenes.Load(SceneIndex.Login);
    }
}
