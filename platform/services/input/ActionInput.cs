namespace Services;

/// <summary>Input by the names of actions, bound to keys, buttons and sticks in Controls.yaml.</summary>
[RunOrder(RunOrderAttribute.Service - 1)]
public sealed class ActionInput : SceneComponent
{
    readonly InputPlayer[] players = [new(Assets.Require<ActionMap>(ActionMap.FileName))];

    public static event Action<ControllerKind>? ControllerConnected;
    public static event Action<ControllerKind>? ControllerDisconnected;

    public static int JoystickCount => Input.PadCount;
    public static int TouchCount => Input.Touches.Length;

    public static ControllerKind LastActiveController =>
        Input.LastDevice switch
        {
            DeviceKind.Keyboard => ControllerKind.Keyboard,
            DeviceKind.Mouse => ControllerKind.Mouse,
            DeviceKind.Pad => ControllerKind.Joystick,
            DeviceKind.Touch => ControllerKind.TouchScreen,
            _ => ControllerKind.Custom,
        };

    /// <summary>The frame in which <see cref="LastActiveController"/> was last used.</summary>
    public static long LastActiveFrame => Input.LastDeviceFrame;

    /// <summary>Starts following the devices, as the first call of <see cref="GetPlayer"/> also does.</summary>
    public static void Start() => World.Keep<ActionInput>();

    /// <summary>Player 0 has every device, and is the only one.</summary>
    public static InputPlayer GetPlayer(int index) => World.Keep<ActionInput>().players[index];

    protected override void OnCreated() => Input.PadPlugged += OnPadPlugged;

    protected override void OnRemoved() => Input.PadPlugged -= OnPadPlugged;

    protected override void OnFrame()
    {
        foreach (InputPlayer player in players)
            player.Update();
    }

    protected override void OnLateFrame()
    {
        if (!Input.PressesConsumed)
            return;
        foreach (InputPlayer player in players)
            player.SpendPresses();
    }

    static void OnPadPlugged(bool plugged) =>
        (plugged ? ControllerConnected : ControllerDisconnected)?.Invoke(ControllerKind.Joystick);

    [ClearedAtShutdown]
    static void Clear() => ControllerConnected = ControllerDisconnected = null;
}
