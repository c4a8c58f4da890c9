/*
 * Switches the line on or off each time a short countdown ends.
 */
namespace Brennlow;

/// <summary>Makes its object's line flicker.</summary>
public sealed class GunShotMuzzle : SceneComponent
{
    const float ToggleSeconds = 0.025f;

    LineVisual? line;
    float untilToggle;

    protected override void OnCreated() => line = Get<LineVisual>();

    protected override void OnSwitchedOn() => untilToggle = ToggleSeconds;

    protected override void OnFrame()
    {
        // The test also runs the countdown. A long frame still toggles just once, as the timer
        // then starts afresh.
        if (line is null || (untilToggle -= Clock.FrameTime) > 0)
            return;

        untilToggle = ToggleSeconds;
        line.Enabled = !line.Enabled;
    }
}
