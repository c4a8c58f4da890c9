namespace Brennlow;

/// <summary>Shakes the camera each time its object is switched on.</summary>
[Shorthand(nameof(magnitude))]
public sealed class ShakeCue : SceneComponent
{
    public float magnitude = 0.5f;

    bool due;

    protected override void OnSwitchedOn() => due = true;

    // Not at once: a pool switches its objects on and off again as it makes them.
    protected override void OnLateFrame()
    {
        if (due)
            Vashk.CameraShake(magnitude);
        due = false;
    }
}
