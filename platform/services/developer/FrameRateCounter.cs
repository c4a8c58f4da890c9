namespace Services;

/// <summary>Measures the frame rate, and writes it into its object's text unless it is in the background.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class FrameRateCounter : SceneComponent
{
    const float SampleSeconds = 0.5f;

    UiText label = null!;
    int frames;
    float seconds;
    float longestFrame;

    /// <summary>It goes on measuring, unseen.</summary>
    public bool InBackground { get; set; }

    public float FramesPerSecond { get; private set; }

    protected override void OnCreated() => label = Require<UiText>();

    protected override void OnFrame()
    {
        label.Enabled = !InBackground;
        frames++;
        seconds += Clock.RealFrameTime;
        longestFrame = Math.Max(longestFrame, Clock.RealFrameTime);
        if (seconds < SampleSeconds)
            return;

        FramesPerSecond = frames / seconds;
        if (!InBackground)
            label.Text = $"{FramesPerSecond:0} fps, longest frame {1000 * longestFrame:0} ms";
        (frames, seconds, longestFrame) = (0, 0, 0);
    }
}
