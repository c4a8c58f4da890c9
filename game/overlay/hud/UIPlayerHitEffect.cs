namespace Orvel_UI;

/// <summary>Flashes the brighter and shakes the camera the harder the hero is hit.</summary>
public sealed class UIPlayerHitEffect : WoundFlash
{
    const float FaintestHit = 0.005f;
    const float BrightestHit = 0.5f;
    const float HardestShake = 0.65f;

    /// <summary>The share of the hit points below which a tint stays.</summary>
    const float TintedBelow = 0.9f;

    /// <summary>What a flash starts from, and the tint that it leaves.</summary>
    public float alphaMin = -0.1f;

    /// <summary>Whether <see cref="alphaMin"/> follows the hero's wounds.</summary>
    public bool visibleWhenDamaged;

    protected override void Hit(float dmg)
    {
        alpha = MathF.Min(1, MathF.Max(alphaMin, alpha) + Math.Clamp(dmg, FaintestHit, BrightestHit));
        Vashk.CameraShake(MathF.Min(dmg, HardestShake));
    }

    protected override void OnFrame()
    {
        Fade(alphaMin);

        // Levels and perks lift the hit points above the stored full ones, which must not swallow the flash.
        if (visibleWhenDamaged && GameControl.GetPlayer() is { } hero)
            alphaMin = TintedBelow - MathF.Min(hero.NormalizedHitPoint, 1);
    }
}
