/*
 * Tells a Tween which property to change, and whether to shake it.
 */
namespace Services;

enum TweenKind
{
    Move,
    Scale,
    ShakePosition,
    ShakeScale,
}
