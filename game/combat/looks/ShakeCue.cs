namespace Brennlow;

/// <summary>Shakes the camera each time its object is switched on near it.</summary>
[Shorthand(nameof(magnitude))]
public sealed class ShakeCue : SceneComponent
{
    /// <summary>Pools warm their objects up far beyond this.</summary>
    const float Reach = 60;

    public float magnitude = 0.5f;

    bool due;

    protected override void OnSwitchedOn() => due = true;

    // Not at once: a pool switches its objects on and off again as it makes them.
    protected override void OnLateFrame()
    {
        if (due && Camera.Main is { } camera && Vec3.Distance(camera.Node.Position, Node.Position) < Reach)
            Vashk.CameraShake(magnitude);
        due = false;
    }
}
