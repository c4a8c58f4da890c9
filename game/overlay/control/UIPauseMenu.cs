/*
 * Fades the pause menu in and out and switches the cursor with it. Time is left to UIMainControl,
 * so the resume button goes through ResumeGame; calling _Hide alone would remove the menu and
 * leave the game standing still.
 */
namespace Orvel_UI;

public sealed class UIPauseMenu : OverlayPanel
{
    static UIPauseMenu? instance;

    public static void Show() => instance.IfExists()?._Show();

    public static void Hide() => instance.IfExists()?._Hide();

    public void _Show()
    {
        Display.CursorVisible = true;
        FadeIn();
    }

    public void _Hide()
    {
        Display.CursorVisible = false;
        FadeOut();
    }

    public void OnResumeButton() => UIMainControl.ResumeGame();

    public void OnRestartButton() => GameControl.RestartScene();

    public void OnOptionButton() { }

    public void OnMenuButton() => GameControl.LoadMainMenu();

    protected override void OnCreated()
    {
        instance = this;
        Stow();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
