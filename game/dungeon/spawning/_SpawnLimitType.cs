/*
 * Tells apart a limit by number, one by time and none.
 */
namespace Orvel;

public enum _SpawnLimitType
{
    Count,
    Timed,
    None,
}
