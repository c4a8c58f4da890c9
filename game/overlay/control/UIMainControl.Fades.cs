namespace Orvel_UI;

public sealed partial class UIMainControl
{
    /// <summary>How long the overlay's panels take to come or go.</summary>
    internal const float FadeSeconds = 0.25f;

    readonly Dictionary<CanvasGroup, TimedRoutine> fades = [];

    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
    }

    /// <summary>Switches the object on, and fades the group in real time in place of its running fade.</summary>
    public static void FadeIn(CanvasGroup group, float duration, WorldObject? obj = null) =>
        Current?.StartFade(group, duration, obj, appear: true);

    /// <summary>The reverse, which switches the object off at its end.</summary>
    public static void FadeOut(CanvasGroup group, float duration, WorldObject? obj = null) =>
        Current?.StartFade(group, duration, obj, appear: false);

    void StartFade(CanvasGroup group, float duration, WorldObject? obj, bool appear)
    {
        fades.GetValueOrDefault(group)?.Stop();
        fades[group] = StartRoutine(Fade(group, duration, obj, appear));
    }

    IEnumerator Fade(CanvasGroup group, float duration, WorldObject? obj, bool appear)
    {
        if (appear)
            obj?.IsOn = true;
        for (float done = 0; done < 1; done += Clock.RealFrameTime / duration)
        {
            group.Alpha = appear ? done : 1 - done;
            yield return null;
        }
        group.Alpha = appear ? 1 : 0;
        fades.Remove(group);
        if (!appear)
            obj?.IsOn = false;
    }
}
