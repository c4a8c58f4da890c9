/*
 * Fades in the panel that ends a game, titled for a win or a loss, and passes its buttons on to
 * GameControl. The static Show and Hide act on the instance stored by OnCreated, and do nothing
 * without one.
 */
namespace Orvel_UI;

public sealed class UIGameOver : OverlayPanel
{
    static UIGameOver? instance;

    public UiText? lbTitle;
    public WorldObject? butContinueObj;

    public static void Show(bool won) => instance.IfExists()?._Show(won);

    public static void Hide() => instance.IfExists()?._Hide();

    public void _Show(bool won)
    {
        Display.CursorVisible = true;
        lbTitle?.Text = Localizer.Translate(won ? "Overlay_Won" : "Overlay_Lost");
        // A win always offers to continue, a loss only if the overlay's setting allows it.
        butContinueObj?.IsOn = won || UIMainControl.ShowContinueButtonWhenLost();
        FadeIn();
    }

    public void _Hide() => FadeOut();

    public void OnContinueButton() => GameControl.LoadNextScene();

    public void OnRestartButton() => GameControl.RestartScene();

    public void OnMenuButton() => GameControl.LoadMainMenu();

    protected override void OnCreated()
    {
        instance = this;
        Stow();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
