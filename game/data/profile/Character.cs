/*
 * Max comes last, so its value, 2, counts the characters before it.
 */
namespace Brennlow;

public enum Character
{
    Wizard,
    Priest,
    Max,
}
