/*
 * Each switch-on starts a routine that narrows both ends of the line evenly.
 */
namespace Brennlow;

/// <summary>Thins its object's line to nothing after each switch-on.</summary>
public sealed class FadeOutBeam : SceneComponent
{
    public float fadeDuration = 0.5f;
    public float startingWidth = 0.5f;

    protected override void OnSwitchedOn()
    {
        if (TryGet(out LineVisual? line))
            StartRoutine(Fade(line));
    }

    IEnumerator Fade(LineVisual line)
    {
        // Counts the share done: at 0.5 seconds in all, a frame of 0.05 adds 0.1.
        for (float done = 0; done < 1; done += Clock.FrameTime / fadeDuration)
        {
            line.StartWidth = line.EndWidth = Maths.Lerp(startingWidth, 0, done);
            yield return null;
        }
        // The loop ends without drawing the final width, so it is set here.
        line.StartWidth = line.EndWidth = 0;
    }
}
