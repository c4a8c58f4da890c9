namespace Brennlow;

/// <summary>Opens a boss's fight on a boss floor: it gets its bar and becomes mortal.</summary>
public sealed class ShowHPBar : MonsterTask
{
    /// <summary>The bar has been shown in this life.</summary>
    [Transient]
    public bool show;

    protected override Outcome OnStart()
    {
        if (!show && GameMgr.Instance is BossQuestMgr floor)
        {
            show = true;
            floor.ShowBossHPBar(Agent);
        }
        return Outcome.Success;
    }

    protected override void OnForget() => show = false;
}
