/*
 * Gives up to two bosses a bar each and follows their hit points. ShowBossHPBar records the boss
 * with the index of a free bar, UpdateBossBars fills the bars from that record whenever UpdateUI
 * reaches it, and HideBossHPBar removes the boss, which frees the index for the next one.
 * PrepareBossBars empties and hides the bars beforehand.
 */
namespace Brennlow;

public sealed partial class UI_HUD
{
    const int MostBosses = 2;

    /// <summary>At least two. A label in a bar shows its boss's name.</summary>
    public BarGauge[] bossHPBars = [];

    public View? bossIntro;

    /// <summary>Which bar each boss has.</summary>
    readonly Dictionary<UnitAI, int> bossHP = [];

    public void ShowBossIntro(string name)
    {
        bossIntro?.GetBelow<UiText>()?.Text = name;
        bossIntro?.Show();
    }

    public void ShowBossHPBar(UnitAI boss)
    {
        if (bossHP.Count >= MostBosses)
        {
            Log.Warning("cant add any more");
            return;
        }

        // The survivor of a pair may hold the second bar.
        int free = bossHP.ContainsValue(0) ? 1 : 0;
        // TryAdd refuses a boss that is already listed, so a repeated call neither moves it nor
        // takes the second bar.
        if (!bossHP.TryAdd(boss, free) || BossBar(free) is not { } bar)
            return;
        bar.Owner.IsOn = true;
        bar.GetBelow<LocalizedText>()?.Term = boss.unitName;
    }

    public void HideBossHPBar(UnitAI boss)
    {
        if (bossHP.Remove(boss, out int index))
            BossBar(index)?.Owner.IsOn = false;
    }

    BarGauge? BossBar(int index) => index < bossHPBars.Length ? bossHPBars[index] : null;

    void PrepareBossBars()
    {
        foreach (BarGauge bar in bossHPBars)
        {
            bar.SetValue(0, instant: true);
            bar.Owner.IsOn = false;
        }
    }

    void UpdateBossBars()
    {
        foreach (var (boss, index) in bossHP)
            BossBar(index)?.SetValue(HitPointShare(boss));
    }
}
