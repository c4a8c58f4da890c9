/*
 * Renders one object at a time into a 32 by 32 target, using the camera that Init must supply
 * first.
 */
namespace Brennlow;

/// <summary>A tiny off-screen camera: drawing an object once puts its meshes on the graphics card.</summary>
public sealed class AssetGPULoader : SceneComponent
{
    const float ViewingHeight = 5.5f;

    readonly RenderTarget _rt = new(Width: 32, Height: 32, DepthBits: 24);
    Camera? activeCamera;

    public void Init(Camera camera)
    {
        activeCamera = camera;
        camera.Target = _rt;
    }

    public void PreLoadObject(WorldObject subject) => SnapshotObject(subject);

    public void SnapshotObject(WorldObject subject)
    {
        // Without a living camera the request is dropped silently.
        if (!activeCamera.Exists())
            return;

        activeCamera.Enabled = true;
        // Placed 5.5 units above the object, then turned to look down at it.
        activeCamera.Node.Position = subject.Node.Position + Vec3.Up * ViewingHeight;
        activeCamera.Node.LookAt(subject.Node.Position);
        activeCamera.Render();
    }
}
