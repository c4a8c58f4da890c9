/*
 * Tells rooms from corridors, which a plan numbers after its rooms.
 */
namespace Services;

public enum CellKind
{
    Room,
    Corridor,
}
