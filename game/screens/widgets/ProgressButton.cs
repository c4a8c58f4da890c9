namespace Brennlow;

/// <summary>Fills a bar while its button is held, so that it is full at the long click.</summary>
// Ahead of the button, whose long click would otherwise end the filling one frame short.
[RunOrder(RunOrderAttribute.Service - 1)]
public sealed class ProgressButton : SceneComponent
{
    const float UnbootedHoldTime = 0.2f;

    public float holdTime = 3;

    BarGauge? progressBar;
    ViewButton? button;
    bool pressed;
    string progressSound = "";
    Voice? progressSoundController;

    protected override void OnCreated()
    {
        progressBar = GetBelow<BarGauge>();
        progressBar?.SetValue(0, instant: true);
        if (!TryGet(out button))
        {
            Log.Warning("button is null");
            return;
        }

        if (!GameCore.IsInitialized)
            button.LongClickSeconds = UnbootedHoldTime;
        holdTime = button.LongClickSeconds;
        (progressSound, button.PressSound) = (button.PressSound, "");
        button.Pressed += BeginHold;
        button.Released += EndHold;
        button.LongClicked += EndHold;
    }

    protected override void OnFrame()
    {
        if (progressBar is null)
            return;

        if (pressed)
        {
            progressBar.SetValue(progressBar.Target + Clock.RealFrameTime / holdTime);
            pressed = progressBar.Target < 1;
        }
        else if (progressBar.Target > 0)
            progressBar.SetValue(0);
    }

    void BeginHold()
    {
        pressed = true;
        progressBar?.SetValue(0);
        progressSoundController ??= AudioPlayer.Play(progressSound);
    }

    void EndHold()
    {
        pressed = false;
        progressSoundController?.Stop();
        progressSoundController = null;
    }
}
