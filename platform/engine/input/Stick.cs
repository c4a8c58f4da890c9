/*
 * Names a pad's sticks; the values index Input's two-element array.
 */
namespace Engine;

public enum Stick
{
    Left,
    Right,
}
