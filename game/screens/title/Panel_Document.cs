namespace Brennlow;

/// <summary>
/// A long text to be read, such as the terms of use, over the panel that opened it. It scrolls by wheel, drag,
/// either stick and the keys that move the focus; its button, B, A or Escape closes it.
/// </summary>
public sealed class Panel_Document : SceneComponent
{
    /// <summary>Canvas units a second at a full push.</summary>
    const float ScrollSpeed = 640;

    const float DeadZone = 0.25f;

    public ScrollArea? scroll;
    public ViewButton? closeButton;

    View? view;

    /// <summary>Raised as it starts to close, so that the panel below can take the focus back.</summary>
    public event Action? Closed;

    /// <summary>From the moment that it is asked for until it starts to close.</summary>
    public bool IsOpen => view is { IsVisible: true };

    /// <summary>Opens at the top of the text.</summary>
    public void Open()
    {
        scroll?.Offset = 0;
        scroll?.Velocity = 0;
        view?.Show();
        closeButton?.Select();
    }

    public void Close() => view?.Hide();

    public void UpdateControl(InputPlayer input)
    {
        if (view is not { IsShown: true })
            return;

        if (input.WasPressed("B") || input.WasPressed("A") || Input.WasReleased(Key.Escape))
        {
            if (closeButton is { IsRunning: true })
                closeButton.Click();
            else
                Close();
            return;
        }

        float push = input.Axis("Move Vertical") + input.Axis("Aim Vertical");
        if (MathF.Abs(push) > DeadZone)
            scroll?.Offset -= Math.Clamp(push, -1, 1) * ScrollSpeed * Clock.RealFrameTime;
    }

    protected override void OnCreated()
    {
        view = Get<View>();
        view?.HideStarted += () => Closed?.Invoke();
    }
}
