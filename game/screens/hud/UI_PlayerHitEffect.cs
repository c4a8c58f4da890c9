namespace Brennlow;

/// <summary>Flashes its image when the hero is hurt, and keeps a tint of it while hit points are low.</summary>
public sealed class UI_PlayerHitEffect : WoundFlash
{
    public float alphaOnDamaged = 0.6f;

    /// <summary>The share of full hit points below which the hero is in danger.</summary>
    public float dangerRate = 0.2f;

    public float alphaOnDanger = 0.3f;

    bool danger;

    static UnitPlayer? LivingHero =>
        GameControl.GetPlayer().IfExists() is { destroyed: false } hero ? hero : null;

    protected override void OnFrame()
    {
        if (GameMgr.Instance is not { CurProcess: GameProcess.Play })
            alpha = 0;
        else if (LivingHero is not { } hero)
            (alpha, danger) = (0, false);
        else if (!IsLow(hero))
            danger = false;
        else if (danger)
            alpha = MathF.Max(alpha, alphaOnDanger);

        Fade();
    }

    protected override void Hit(float dmg)
    {
        alpha = alphaOnDamaged;
        danger |= LivingHero is { } hero && IsLow(hero);
    }

    bool IsLow(UnitPlayer hero) => hero.hitPoint / hero.GetFullHitPoint() < dangerRate;
}
