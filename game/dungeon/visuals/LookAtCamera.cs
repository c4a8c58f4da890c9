/*
 * Turns its object towards a camera, either once or on each frame. The camera is settled on the
 * first frame, so a later change of main camera isn't followed.
 */
namespace Brennlow;

public sealed class LookAtCamera : SceneComponent
{
    /// <summary>None means the main camera.</summary>
    public Camera? lookAtCamera;

    public bool lookOnlyOnFirstFrame;

    protected override void OnFirstFrame()
    {
        lookAtCamera ??= Camera.Main;
        if (lookOnlyOnFirstFrame)
            Face();
    }

    protected override void OnFrame()
    {
        if (!lookOnlyOnFirstFrame)
            Face();
    }

    void Face()
    {
        if (lookAtCamera.Exists())
            Node.LookAt(lookAtCamera.Node.Position);
    }
}
