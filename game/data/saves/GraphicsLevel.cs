/*
 * Runs from cheapest to richest; OptionMgr.Load needs None to stay lowest.
 */
namespace Brennlow;

public enum GraphicsLevel
{
    None,
    Low,
    Mid,
    High,
}
