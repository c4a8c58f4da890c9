namespace Services;

public enum ControllerKind
{
    Keyboard,
    Mouse,
    Joystick,
    TouchScreen,

    /// <summary>Anything else, or nothing yet.</summary>
    Custom,
}
