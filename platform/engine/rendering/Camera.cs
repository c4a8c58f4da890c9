namespace Engine;

/// <summary>A perspective view along its object's forward axis.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Camera : SceneComponent
{
    /// <summary>The camera whose picture fills the window.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in World.Each<Camera>())
            {
                if (camera.Target is null)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 120;

    /// <summary>Where it draws instead of the window, and only when asked to by <see cref="Render"/>.</summary>
    [Transient]
    public RenderTarget? Target { get; set; }

    /// <summary>The distance, in pixels, at which the window would have to stand from the eye.</summary>
    float FocalLength => Display.Height / 2f / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>Pixels from the window's bottom left, with the distance in front of the camera as z.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        Vec3 seen = Node.Rotation.Inverted * (point - Node.Position);
        Vec2 offset = seen.Z == 0 ? Vec2.Zero : seen.XY * (FocalLength / seen.Z);
        return new Vec3(Display.Size / 2 + offset, seen.Z);
    }

    public Ray ScreenToRay(Vec2 point) =>
        new(Node.Position, Node.Rotation * new Vec3(point - Display.Size / 2, FocalLength).Normalized);

    /// <summary>Draws the scene into <see cref="Target"/> now, if the host draws at all.</summary>
    public void Render() => Runtime.Host.RenderOffScreen?.Invoke(this);
}
