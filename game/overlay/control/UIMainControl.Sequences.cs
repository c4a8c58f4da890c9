/*
 * Opens and closes the pause and perk menus, and shows the end of the game. OpenMenu acts at once
 * and leaves time at 0, while closing and game over are routines started by Begin. Their waits
 * count real seconds, since a scaled wait would not end while time stands still. Toggle chooses by
 * GameControl's state, so it does nothing when the game is neither playing nor paused.
 */
namespace Orvel_UI;

// One sequence runs at a time: the tail of an older one would restart time under the menu that a newer one opened.
public sealed partial class UIMainControl
{
    const float FullBlur = 2;
    const float GameOverDelay = 0.1f;

    public ScreenBlur? uiBlurEffect;

    TimedRoutine? sequence;

    public static void TogglePause() => Current?._TogglePause();

    public static void PauseGame() => Current?._PauseGame();

    public static void ResumeGame() => Current?.Begin(Current.Resume());

    public static void ToggleLevelPerkMenu() => Current?._ToggleLevelPerkMenu();

    public static void ShowLevelPerkMenu() => Current?._ShowLevelPerkMenu();

    public static void CloseLevelPerkMenu() => Current?.Begin(Current.ClosePerks());

    public void _TogglePause() => Toggle(PauseGame, ResumeGame);

    public void _PauseGame() => OpenMenu(UIPauseMenu.Show);

    public void _ToggleLevelPerkMenu() => Toggle(ShowLevelPerkMenu, CloseLevelPerkMenu);

    public void _ShowLevelPerkMenu() => OpenMenu(UILevelPerkMenu.Show);

    public void OnGameOver(bool won) => Begin(EndGame(won));

    static void Toggle(Action open, Action close)
    {
        if (GameControl.IsGamePlaying())
            open();
        else if (GameControl.IsGamePaused())
            close();
    }

    void Begin(IEnumerator steps)
    {
        sequence?.Stop();
        sequence = StartRoutine(steps);
    }

    void OpenMenu(Action show)
    {
        sequence?.Stop();
        // Comes before Cover, which may close the weapon tab: if play were still running, the tab
        // would restart time and bring back the touch controls.
        GameControl.PauseGame();
        Cover();
        show();
        Clock.TimeScale = 0;
    }

    IEnumerator Resume()
    {
        Uncover();
        // Play counts as resumed before the wait, though time itself starts only after it.
        GameControl.ResumeGame();
        UIPauseMenu.Hide();
        yield return WaitForRealSeconds(FadeSeconds);
        RestartTime();
    }

    IEnumerator ClosePerks()
    {
        Uncover();
        UILevelPerkMenu.Hide();
        yield return WaitForRealSeconds(FadeSeconds);
        RestartTime();
        // Unlike in Resume, the state changes last, so input that needs running play stays ignored
        // while the menu fades.
        GameControl.ResumeGame();
    }

    IEnumerator EndGame(bool won)
    {
        yield return WaitForRealSeconds(GameOverDelay);
        Cover();
        UIGameOver.Show(won);
    }

    // The tab may have been opened during the wait, and then restarts time itself.
    static void RestartTime() => Clock.TimeScale = UIWeaponAbilityTab.IsOn() ? 0 : 1;

    /// <summary>Clears the way for a menu, once play has stopped.</summary>
    void Cover()
    {
        CameraControl.FadeBlur(uiBlurEffect, 0, FullBlur);
        CameraControl.TurnBlurOn();
        GameControl.GetPlayer()?.CeaseWeapon();
        if (UIWeaponAbilityTab.IsOn())
            UIWeaponAbilityTab.TurnTabOff();
        // Follows the closing of the tab, which can show the touch controls again.
        VashkTouchInput.Hide();
    }

    void Uncover()
    {
        CameraControl.FadeBlur(uiBlurEffect, FullBlur, 0);
        CameraControl.TurnBlurOff();
        VashkTouchInput.Show();
    }
}
