/*
 * Readies the options on creation, and on login readies the player before loading the home scene,
 * provided the game core is initialized.
 */
namespace Brennlow;

/// <summary>The root of the login scene.</summary>
public sealed class LoginUI : MainUI
{
    public void OnLogin()
    {
        if (!GameCore.IsInitialized)
        {
            Log.Info("Go to Home");
            return;
        }

        Player.Instance.Init();
        Scenes.Load(SceneIndex.Home);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OptionMgr.Init();
    }
}
