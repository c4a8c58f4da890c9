namespace Brennlow;

/// <summary>Does for a level without the dungeon's screens what those would: it starts play, and ends it at a death.</summary>
public sealed class ArenaReferee : SceneComponent
{
    /// <summary>What the hero knows besides the four weapons, and at which level.</summary>
    public Dictionary<string, int> skills = [];

    protected override void OnCreated()
    {
        foreach (var (name, level) in skills)
            Player.Instance.GrantSkill(name, level);
    }

    protected override void OnSwitchedOn() => Vashk.onGameOverE += SpareHero;

    protected override void OnFirstFrame()
    {
        GameControl.GetPlayer()?.SetDestroyCallback(GameControl.PlayerDestroyed);
        GameMgr.Instance?.Resume();
    }

    protected override void OnSwitchedOff() => Vashk.onGameOverE -= SpareHero;

    // Monsters fight on behind the last screen, where the hero can no longer be steered.
    static void SpareHero(bool won) => GameControl.GetPlayer()?.immunityCounter = Define.BigValue;
}
