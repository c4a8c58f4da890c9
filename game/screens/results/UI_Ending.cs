/*
 * Plays the ending music from the first frame until CreditsRoll reports its end, which stops the
 * music and sends EndCredits to the view system.
 */
namespace Brennlow;

/// <summary>The epilogue and the credits, which end when their roll does.</summary>
public sealed class UI_Ending : UI_Parent
{
    const string Music = "BGM_Ending";
    const float FadeSeconds = 1;

    public ViewButton? skipButton;

    protected override void OnFirstFrame()
    {
        World.Find<CreditsRoll>()?.Ended += creditsEnded;
        AudioPlayer.Play(Music);
    }

    protected override void UpdateControl() => inputPlayer.ClickOn("B", skipButton);

    static void creditsEnded()
    {
        Log.Info("Credit roll finished!");
        AudioPlayer.Stop(Music, FadeSeconds);
        // Without an initialised GameCore the event is left out, and only the log and the music
        // mark the end.
        if (GameCore.IsInitialized)
            ViewSystem.SendEvent("EndCredits");
    }
}
