namespace Orvel;

/// <summary>Lights up the meshes on and below its object for a moment.</summary>
public sealed class HitFlash : SceneComponent
{
    public RgbaColor color = new(1, 1, 1, 0.85f);
    public float seconds = 0.16f;

    List<MeshVisual> meshes = [];
    float left;

    public void Play() => Show(seconds);

    protected override void OnCreated() => meshes = GetAllBelow<MeshVisual>(includeOff: true);

    protected override void OnFrame()
    {
        if (left > 0)
            Show(MathF.Max(left - Clock.RealFrameTime, 0));
    }

    protected override void OnSwitchedOff() => Show(0);

    void Show(float secondsLeft)
    {
        left = secondsLeft;
        foreach (MeshVisual mesh in meshes)
            mesh.Flash = color.WithAlpha(color.A * left / seconds);
    }
}
