/*
 * Tells three kinds of move apart, numbered from 0 in this order.
 */
namespace Orvel;

public enum _MoveType
{
    Blink,
    Dash,
    Teleport,
}
