/*
 * Tells apart the kinds of input device; None stands until one is used.
 */
namespace Engine;

public enum DeviceKind
{
    None,
    Keyboard,
    Mouse,
    Pad,
    Touch,
}
