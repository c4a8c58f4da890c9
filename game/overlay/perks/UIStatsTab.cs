/*
 * Writes the hero's level, gauges and multipliers into the labels and sliders. The values are read
 * only when Show runs, not in each frame, so SetPlayer alone changes nothing on the screen. While
 * switched on, the tab also listens for purchases and calls Show one frame after each.
 */
namespace Orvel_UI;

/// <summary>The hero's level, gauges and multipliers.</summary>
public sealed class UIStatsTab : SceneComponent
{
    public UiSlider? sliderExp;
    public UiSlider? sliderHP;
    public UiSlider? sliderEnergy;
    public UiText? lbLevel;
    public UiText? lbExpBar;
    public UiText? lbHPBar;
    public UiText? lbEnergyBar;

    /// <summary>A column of values, beside which the screen has their captions.</summary>
    public UiText? lbStats;

    UnitPlayer? player;
    PlayerProgression? progress;

    public void Init() => SetPlayer(GameControl.GetPlayer());

    /// <summary>
    /// A null unit clears the player but keeps the last progress; Show then does nothing, as it
    /// needs a player.
    /// </summary>
    public void SetPlayer(UnitPlayer? unit) =>
        (player, progress) = (unit, unit is null ? progress : unit.progress);

    public void Show()
    {
        if (!player.Exists())
            return;
        if (progress is not null)
        {
            // A share below LeastProgress is drawn as LeastProgress, while the label beside it
            // still gives the real numbers.
            sliderExp?.Value = MathF.Max(UIHUD.LeastProgress, progress.GetCurrentLevelProgress());
            lbExpBar?.ShowShare(progress.exp, progress.GetCurrentLvllUpExp());
        }
        lbLevel?.Text = Localizer.Format("Overlay_Level", player.GetLevel());
        sliderHP?.Value = player.hitPoint / player.GetFullHitPoint();
        lbHPBar?.ShowShare(player.hitPoint, player.GetFullHitPoint());
        sliderEnergy?.Value = player.energy / player.GetFullEnergy();
        lbEnergyBar?.ShowShare(player.energy, player.GetFullEnergy());

        string perSecond = Localizer.Translate("Overlay_PerSecond");
        // The order of the lines and the blank one between them must match the captions on the
        // screen. The invariant culture writes 1.5 with a point in every language.
        lbStats?.Text = FormattableString.Invariant(
            $"""
            {player.GetHitPointRegen():f1}{perSecond}
            {player.GetEnergyRegen():f1}{perSecond}

            x{player.GetDamageMultiplier():f1}
            x{player.GetCritChanceMultiplier():f1}
            x{player.GetCritMulMultiplier():f1}
            x{player.GetSpeedMultiplier():f1}

            """
        );
    }

    public void OnPerkPurchased(Perk perk) => StartRoutine(ShowOnceApplied());

    /// <summary>
    /// Must stay paired with OnSwitchedOff, or each switching on would add another subscription and
    /// one purchase would redraw the tab several times.
    /// </summary>
    protected override void OnSwitchedOn() => Vashk.onPerkPurchasedE += OnPerkPurchased;

    protected override void OnSwitchedOff() => Vashk.onPerkPurchasedE -= OnPerkPurchased;

    // A purchase is announced before it takes effect.
    IEnumerator ShowOnceApplied()
    {
        yield return null;
        Show();
    }
}
