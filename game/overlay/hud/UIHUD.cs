/*
 * Polls GameControl and the hero each frame for the timer, lives, gauges and score, while the
 * weapon button and the source of experience change on Vashk events. OnFirstFrame reads both once,
 * in case they were announced before. With no hero present, the last one seen supplies the full
 * hit points for an empty bar, and the score and energy stay as last drawn.
 */
namespace Orvel_UI;

/// <summary>The timer, lives, score, gauges and the weapon in hand.</summary>
public sealed class UIHUD : SceneComponent
{
    /// <summary>So that an experience bar never looks empty.</summary>
    internal const float LeastProgress = 0.01f;

    public UiText? lbScore;
    public UiText? lbTimer;
    public UiText? lbRespawnCount;
    public UiText? lbHP;
    public UiText? lbEnergy;
    public UiSlider? sliderHPBar;
    public UiSlider? sliderEnergyBar;
    public UiSlider? sliderExpBar;
    public UIButton uiButtonWeapon = new();
    public UIButton uiButtonAltFire = new();
    public WorldObject? abilityButtonObj;

    /// <summary>The least share of its lag that the shown score makes up in a frame.</summary>
    public float minUpdateSpeed = 0.05f;

    PlayerProgression? playerProgress;

    /// <summary>The hero as last seen, whose hit points are still shown once it has been removed.</summary>
    UnitPlayer? lastHero;

    public int score { get; private set; }
    /// <summary>
    /// The share of the lag made up in the last frame in which the score moved.
    /// </summary>
    public float updateSpeed { get; private set; }

    /// <summary>
    /// Keeps the earlier progress when there is no hero or it has none, so the experience bar does
    /// not lose its source.
    /// </summary>
    public void OnPlayerRespawn() => playerProgress = GameControl.GetPlayer()?.progress ?? playerProgress;

    public void OnSwitchWeapon(Weapon weapon) => uiButtonWeapon.Present(weapon.icon, weapon.weaponName);

    protected override void OnCreated()
    {
        uiButtonWeapon.Init();
        uiButtonAltFire.Init();
        uiButtonWeapon.labelAlt2?.Text = "";
    }

    protected override void OnSwitchedOn()
    {
        Vashk.onSwitchWeaponE += OnSwitchWeapon;
        Vashk.onPlayerRespawnedE += OnPlayerRespawn;
    }

    protected override void OnFirstFrame()
    {
        if (!GameControl.EnableAbility())
            abilityButtonObj?.IsOn = false;
        // Starts level with the real score, so that the display does not roll up from 0.
        score = GameControl.GetScore();
        OnPlayerRespawn();
        if (GameControl.GetPlayer()?.Wielded is { } weapon)
            OnSwitchWeapon(weapon);
    }

    protected override void OnFrame()
    {
        if (GameControl.EnableTimer())
            lbTimer?.ShowClock(GameControl.GetRemainingDuration(), "Overlay_TimeLeft");
        else
            lbTimer?.Text = "";
        lbRespawnCount?.ShowNumber(GameControl.GetPlayerLife());

        if (GameControl.GetPlayer() is { } hero)
        {
            ShowGauges(lastHero = hero);
            RollScore();
        }
        else if (lastHero is not null)
            ShowHitPoints(0, lastHero.GetFullHitPoint());
    }

    protected override void OnSwitchedOff()
    {
        Vashk.onSwitchWeaponE -= OnSwitchWeapon;
        Vashk.onPlayerRespawnedE -= OnPlayerRespawn;
    }

    void ShowGauges(UnitPlayer hero)
    {
        // The last blow mostly takes more than is left.
        ShowHitPoints(MathF.Max(hero.hitPoint, 0), hero.GetFullHitPoint());
        sliderEnergyBar?.Value = hero.energy / hero.GetFullEnergy();
        lbEnergy?.ShowShare(hero.energy, hero.GetFullEnergy());
        if (playerProgress is not null)
            sliderExpBar?.Value = MathF.Max(LeastProgress, playerProgress.GetCurrentLevelProgress());
    }

    void ShowHitPoints(float left, float full)
    {
        sliderHPBar?.Value = left / full;
        lbHP?.ShowShare(left, full);
    }

    void RollScore()
    {
        if (GameControl.GetScore() - score is not 0 and var lag)
        {
            // Moves at least one point a frame, in either direction. With the least share at 0.05,
            // a lag of 100 closes by 5, and a lag of 10 by a tenth, which is 1. Without the 1 /
            // lag term a lag of 9 would give 0.45, which rounds away, and the shown score would
            // never arrive.
            updateSpeed = MathF.Max(minUpdateSpeed, MathF.Abs(1f / lag));
            score = (int)MathF.Round(score + lag * updateSpeed);
        }
        lbScore?.ShowNumber(score, "Overlay_Score");
    }
}
