/*
 * A node's result, by which its parent branch advances, ends or waits.
 */
namespace Services;

public enum Outcome
{
    Success,
    Failure,
    Running,
}
