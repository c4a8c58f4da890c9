namespace Brennlow;

/// <summary>A family of input devices.</summary>
public enum ControlType
{
    KeyMouse,
    Joystick,
    Touch,
}
