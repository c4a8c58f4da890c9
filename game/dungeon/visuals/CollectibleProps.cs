/*
 * Copies the main camera's rotation each frame and pulses the size, either of which can be turned
 * off.
 */
namespace Brennlow;

/// <summary>Makes a pickup's picture face the camera and throb.</summary>
public sealed class CollectibleProps : SceneComponent
{
    const float ThrobRate = 3;
    const float ThrobShare = 0.1f;

    public bool faceCamera = true;
    public bool oscillate = true;

    Vec3 scale;

    protected override void OnCreated() => scale = Node.LocalScale;

    protected override void OnFrame()
    {
        if (faceCamera && Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
        // Swings between 1 and 1.1 times the scale kept at creation; starting from the current
        // scale would make it grow without end.
        if (oscillate)
            Node.LocalScale = scale * (1 + MathF.Abs(MathF.Sin(ThrobRate * Clock.Time)) * ThrobShare);
    }
}
