namespace Services;

public enum ControllerKind
{
    Keyboard,
    Mouse,
    Joystick,

    /// <summary>Anything else, a finger for one, or nothing yet.</summary>
    Custom,
}
