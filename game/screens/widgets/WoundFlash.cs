namespace Brennlow;

/// <summary>An image over the fight that shows when the hero is hurt, and fades in game time.</summary>
public abstract class WoundFlash : SceneComponent
{
    /// <summary>Alpha lost in a second.</summary>
    public float fadeRate = 1.5f;

    protected float alpha;

    UiImage? sprite;

    protected abstract void Hit(float dmg);

    /// <summary>Fades by a frame's worth, and shows the image no fainter than <paramref name="tint"/>.</summary>
    protected void Fade(float tint = 0)
    {
        alpha -= Clock.FrameTime * fadeRate;
        sprite?.Color = sprite.Color.WithAlpha(Maths.Clamp01(MathF.Max(alpha, tint)));
    }

    protected override void OnCreated() => sprite = Get<UiImage>();

    protected override void OnSwitchedOn() => Vashk.onPlayerDamagedE += Hit;

    protected override void OnSwitchedOff() => Vashk.onPlayerDamagedE -= Hit;
}
