/*
 * Ends a boss's immortality when ShowBossHPBar is called; UI_HUD recognises it by type.
 */
namespace Brennlow;

public sealed class BossQuestMgr : GameMgr
{
    public void ShowBossHPBar(UnitAI boss) => boss.immortal = false;
}
