namespace Brennlow;

/// <summary>The director of a boss hall, which is a fixed scene.</summary>
public sealed class BossQuestMgr : GameMgr
{
    public override void OnMotherAttack()
    {
        base.OnMotherAttack();
        IEnumerable<string> names = GetBossMonsterTemplates()
            .Select(template => template.Get<UnitAI>())
            .OfType<UnitAI>()
            .Select(boss => InYellow(Localizer.Translate(boss.unitName)));
        Screens?.ui_HUD?.ShowBossIntro(string.Join(InYellow(" x "), names));
    }

    /// <summary>A boss has joined the fight: from now on it can be hurt.</summary>
    public void ShowBossHPBar(UnitAI boss)
    {
        boss.immortal = false;
        Screens?.ui_HUD?.ShowBossHPBar(boss);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildDungeon();
    }

    static string InYellow(string text) => Utils.SetTextColor(Define.Color_Yellow, text);
}
