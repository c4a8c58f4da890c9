/*
 * Works the angle out from the total time rather than adding to it each frame: 10 degrees a second
 * gives -90 after 9 seconds.
 */
namespace Brennlow;

/// <summary>Turns a picture clockwise, on real time.</summary>
[Shorthand(nameof(DegreesPerSecond))]
public sealed class Turning : SceneComponent
{
    public float DegreesPerSecond { get; set; } = 10;

    protected override void OnFrame() =>
        Node.LocalRotation = Quat.CreateFromAxisAngle(
            Vec3.UnitZ,
            float.DegreesToRadians(-DegreesPerSecond * Clock.RealTime)
        );
}
