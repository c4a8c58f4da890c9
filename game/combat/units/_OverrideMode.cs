/*
 * Lists three modes, numbered 0 to 2 in the order written.
 */
namespace Orvel;

public enum _OverrideMode
{
    Replace,
    Addition,
    Multiply,
}
