/*
 * Takes a static Init call, and holds no state between calls.
 */
namespace Brennlow;

public static class AchievementMgr
{
    public static void Init() { }
}
