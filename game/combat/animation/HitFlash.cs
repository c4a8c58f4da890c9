/*
 * Tints meshes with a colour that fades out, and takes up frames only while a flash runs. Play
 * sets the time left and rejoins the frame loop, OnFrame fades by real time, and the frame after
 * zero leaves the loop. The meshes are gathered once, on creation.
 */
namespace Orvel;

/// <summary>Lights up the meshes on and below its object for a moment.</summary>
public sealed class HitFlash : SceneComponent
{
    const float EffectSeconds = 0.6f;
    const int PooledEffects = 6;

    public RgbaColor color = new(1, 1, 1, 0.85f);
    public float seconds = 0.16f;

    /// <summary>Shown at its feet with each flash.</summary>
    public ObjectTemplate? effect;

    List<MeshVisual> meshes = [];
    float left;

    public void Play()
    {
        RejoinFrames();
        Show(seconds);
        Pooling.Show(effect, Node.Position, EffectSeconds);
    }

    protected override void OnCreated()
    {
        meshes = GetAllBelow<MeshVisual>(includeOff: true);
        Pooling.Reserve(PooledEffects, effect);
    }

    protected override void OnFrame()
    {
        if (left > 0)
            Show(MathF.Max(left - Clock.RealFrameTime, 0));
        else
            LeaveFrames();
    }

    /// <summary>
    /// Without frames the fade would stop halfway and leave the meshes lit.
    /// </summary>
    protected override void OnSwitchedOff() => Show(0);

    void Show(float secondsLeft)
    {
        left = secondsLeft;
        // Alpha follows the time left: by default, 0.08 of 0.16 seconds gives 0.85 * 0.5 = 0.425.
        foreach (MeshVisual mesh in meshes)
            mesh.Flash = color.WithAlpha(color.A * left / seconds);
    }
}
