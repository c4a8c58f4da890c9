namespace Orvel_UI;

/// <summary>A bar over a wounded unit. Its parent's origin is the window's bottom left.</summary>
public sealed class UIUnitOverlay : UiComponent
{
    const float Height = 2;

    /// <summary>A unit keeps its bar while it waits in its pool, as it is only announced once.</summary>
    public Unit? unit { get; internal set; }

    public Vec2 fullSize { get; internal set; }

    UiImage Image => field ??= Require<UiImage>();

    protected override void OnLateFrame()
    {
        if (!unit.Exists())
        {
            Owner.IsOn = false;
            return;
        }

        // A menu blurs the fight behind it, and a sharp bar there would float over nothing.
        Image.Enabled =
            unit is { destroyed: false, Owner.IsLive: true }
            && unit.hitPoint < unit.hitPointFull
            && GameControl.IsGamePlaying();
        if (Camera.Main is not { } camera)
            return;
        Vec2 onScreen = camera.WorldToScreen(unit.Node.Position + Vec3.Up * Height).XY;
        Node.LocalPosition = new Vec3(onScreen * UIMainControl.GetScaleFactor(), 0);
        Rect.Size = fullSize with { X = fullSize.X * Maths.Clamp01(unit.NormalizedHitPoint) };
    }
}
