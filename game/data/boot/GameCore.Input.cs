namespace Brennlow;

public sealed partial class GameCore
{
    const float PollSeconds = 0.2f;

    /// <summary>The frame of the latest input that a poll has answered.</summary>
    long answeredFrame;

    public static event Action<ControlType>? OnChangeInput;

    /// <summary>The family of devices that the player is using.</summary>
    public static ControlType ControlType { get; private set; }

    /// <summary>Picks the family that suits the platform and the pads that are plugged in.</summary>
    public void InitControlType()
    {
        Host host = Runtime.Host;
        if (host.IsMobile)
            ChangeInput(ActionInput.JoystickCount == 0 ? ControlType.Touch : ControlType.Joystick);
        else
            ChangeInput(host.IsConsole ? ControlType.Joystick : ControlType.KeyMouse);
    }

    public void OnDeviceAttached(ControllerKind device) => InitControlType();

    public void OnDeviceDetached(ControllerKind device)
    {
        // Its last input must not bring the family of a pad back that is gone.
        answeredFrame = ActionInput.LastActiveFrame;
        InitControlType();
    }

    public IEnumerator UpdateControl()
    {
        var pause = new RealtimeWait(PollSeconds);
        while (true)
        {
            yield return pause.Restarted();
            CheckIfInputChanged();
        }
    }

    /// <summary>A finger on the screen selects touch; otherwise fresh input selects its device's family.</summary>
    public void CheckIfInputChanged()
    {
        if (!IsInitialized)
            return;

        ControlType family = ControlType;
        if (ActionInput.TouchCount > 0)
            family = ControlType.Touch;
        else if (ActionInput.LastActiveFrame > answeredFrame)
        {
            answeredFrame = ActionInput.LastActiveFrame;
            family = FamilyOf(ActionInput.LastActiveController);
        }

        if (family != ControlType)
            ChangeInput(family);
    }

    public void ChangeInput(ControlType family)
    {
        ControlType = family;
        Log.Info("ChangeInput " + family);
        OnChangeInput?.Invoke(family);
    }

    static ControlType FamilyOf(ControllerKind controller)
    {
        switch (controller)
        {
            case ControllerKind.Keyboard or ControllerKind.Mouse:
                return Runtime.Host.IsMobile ? ControlType.Touch : ControlType.KeyMouse;
            case ControllerKind.Joystick:
                return ControlType.Joystick;
            case ControllerKind.TouchScreen:
                return ControlType.Touch;
            default:
                Log.Error("never use");
                return ControlType;
        }
    }

    void FollowDevices()
    {
        ActionInput.Start();
        ActionInput.ControllerConnected += OnDeviceAttached;
        ActionInput.ControllerDisconnected += OnDeviceDetached;
        InitControlType();
        StartRoutine(UpdateControl());
    }

    void StopFollowingDevices()
    {
        ActionInput.ControllerConnected -= OnDeviceAttached;
        ActionInput.ControllerDisconnected -= OnDeviceDetached;
    }
}
