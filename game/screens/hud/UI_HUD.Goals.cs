/*
 * Turns the two goals of a floor, all monsters killed and all chests found, into experience for
 * the hero. PrepareGoals subscribes to the events of gm, or hides both goals when it is a
 * BossQuestMgr. Each event leads to Achieve, which ticks the label, plays its effect and pays the
 * bonus; the monsters' goal also brings up the teleport button.
 */
namespace Brennlow;

public sealed partial class UI_HUD
{
    /// <summary>A goal pays the experience that the hero's level spans, divided by this.</summary>
    const int GoalBonusDivisor = 10;

    /// <summary>The first child of a goal's label is its check mark.</summary>
    public UiText? killAllMonsters;

    public UiText? findAllChests;

    static void SetChecked(UiText? goal, bool done)
    {
        // A null label, or one without children, is left alone.
        if (goal is { Node.Children: [var mark, ..] })
            mark.Owner.IsOn = done;
    }

    void PrepareGoals()
    {
        if (gm is BossQuestMgr)
        {
            killAllMonsters?.Owner.IsOn = false;
            findAllChests?.Owner.IsOn = false;
            return;
        }

        SetChecked(killAllMonsters, false);
        SetChecked(findAllChests, false);
        gm?.OnKillAllMonsters += OnKillAllMonsters;
        gm?.OnFindAllChests += OnFindAllChests;
    }

    void OnKillAllMonsters()
    {
        // If the label is not running, neither the bonus nor the teleport button follows.
        if (killAllMonsters is not { IsRunning: true })
            return;
        Achieve(killAllMonsters);
        ShowTeleportButton();
    }

    void OnFindAllChests()
    {
        if (findAllChests is { IsRunning: true })
            Achieve(findAllChests);
    }

    void Achieve(UiText goal)
    {
        SetChecked(goal, true);
        goal.Get<PlayUIEffect>()?.OnPlayEffects();
        RewardSubject();
    }

    void RewardSubject()
    {
        if (!player.Exists() || player.progress is not { } progress)
            return;

        // Integer division drops the remainder: bounds of 250 and 95 span 155 and pay 15.
        int bonus = (progress.GetCurrentLvllUpExp() - progress.GetPrevLvllUpExp()) / GoalBonusDivisor;
        UI_Message.Display($"{Localizer.Translate("Bonus")} {Localizer.Translate("Exp")} +{bonus}");
        player.GainExp(bonus);
    }
}
