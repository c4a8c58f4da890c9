namespace Orvel_UI;

/// <summary>A part of the overlay that comes and goes by fading.</summary>
public abstract class OverlayPanel : UiComponent
{
    public WorldObject thisObj => Owner;
    public CanvasGroup canvasGroup => field ??= Owner.GetOrAdd<CanvasGroup>();

    protected void FadeIn() => UIMainControl.FadeIn(canvasGroup, UIMainControl.FadeSeconds, Owner);

    protected void FadeOut() => UIMainControl.FadeOut(canvasGroup, UIMainControl.FadeSeconds, Owner);

    /// <summary>Puts it in its place, unseen and switched off.</summary>
    protected void Stow()
    {
        (Rect.Position, canvasGroup.Alpha) = (Vec2.Zero, 0);
        Owner.IsOn = false;
    }
}
