namespace Engine;

/// <summary>A view along its object's forward axis.</summary>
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

    /// <summary>Whether its rays run parallel, so that distance makes nothing smaller.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 120;

    /// <summary>Where it draws instead of the window, and only when asked to by <see cref="Render"/>.</summary>
    [Transient]
    public RenderTarget? Target { get; set; }

    /// <summary>Half the picture's height where the camera stands, and what that gains with each unit ahead.</summary>
    public (float AtEye, float Rise) Lens =>
        Orthographic ? (OrthographicSize, 0) : (0, MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    /// <summary>Pixels from the window's bottom left, with the distance in front of the camera as z.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        Vec3 seen = Node.Rotation.Inverted * (point - Node.Position);
        var (atEye, rise) = Lens;
        float halfHeight = atEye + rise * seen.Z;
        Vec2 offset = halfHeight == 0 ? Vec2.Zero : seen.XY * (Display.Height / 2f / halfHeight);
        return new Vec3(Display.Size / 2 + offset, seen.Z);
    }

    public Ray ScreenToRay(Vec2 point)
    {
        var (atEye, rise) = Lens;
        Vec2 offset = (point - Display.Size / 2) / (Display.Height / 2f);
        return new Ray(
            Node.Position + Node.Rotation * new Vec3(offset * atEye, 0),
            Node.Rotation * new Vec3(offset * rise, 1).Normalized
        );
    }

    /// <summary>Draws the scene into <see cref="Target"/> now, if the host draws at all.</summary>
    public void Render() => Runtime.Host.RenderOffScreen?.Invoke(this);
}
