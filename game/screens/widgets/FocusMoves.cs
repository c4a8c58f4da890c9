/*
 * Turns releases on the two movement axes into a Direction, and a Direction into the control
 * linked on that side. A negative release means left or down.
 */
namespace Brennlow;

/// <summary>In the menus, the focus takes one step each time that a direction is let go of.</summary>
public static class FocusMoves
{
    const string Horizontal = "Move Horizontal";
    const string Vertical = "Move Vertical";

    /// <summary>
    /// If both sides are let go of in the same frame, left wins; in UprightMove, up does.
    /// </summary>
    public static Direction SidewaysMove(this InputPlayer input) =>
        input.WasNegativeReleased(Horizontal) ? Direction.Left
        : input.WasReleased(Horizontal) ? Direction.Right
        : Direction.None;

    public static Direction UprightMove(this InputPlayer input) =>
        input.WasReleased(Vertical) ? Direction.Up
        : input.WasNegativeReleased(Vertical) ? Direction.Down
        : Direction.None;

    /// <summary>
    /// The second direction counts only when the first is None.
    /// </summary>
    public static Direction Or(this Direction first, Direction second) =>
        first == Direction.None ? second : first;

    public static Selectable? Neighbour(this Selectable control, Direction direction) =>
        direction switch
        {
            Direction.Right => control.Right,
            Direction.Left => control.Left,
            Direction.Down => control.Down,
            Direction.Up => control.Up,
            _ => null,
        };
}
