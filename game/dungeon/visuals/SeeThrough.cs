namespace Brennlow;

/// <summary>Fades parts of its object while a box around them hides the hero from the camera.</summary>
public sealed class SeeThrough : SceneComponent
{
    const float FadedAlpha = 0.45f;
    const float AlphaPerSecond = 4;
    const float WaistHeight = 1;

    /// <summary>The box, in its object's own axes.</summary>
    public Vec3 center;

    public Vec3 size = Vec3.One;

    /// <summary>The meshes on and below these fade.</summary>
    public List<WorldObject> parts = [];

    List<MeshVisual> meshes = [];
    float alpha = 1;

    bool HidesHero =>
        GameControl.GetPlayer() is { } hero
        && Camera.Main is { } camera
        && Bounds
            .Around(center, size)
            .IsCrossed(
                Node.ToLocal(camera.Node.Position),
                Node.ToLocal(hero.Node.Position + Vec3.Up * WaistHeight)
            );

    protected override void OnCreated() =>
        meshes = [.. parts.SelectMany(part => part.GetAllBelow<MeshVisual>())];

    protected override void OnLateFrame()
    {
        float wanted = HidesHero ? FadedAlpha : 1;
        if (alpha == wanted)
            return;

        alpha = Maths.MoveTowards(alpha, wanted, AlphaPerSecond * Clock.FrameTime);
        foreach (MeshVisual mesh in meshes)
            mesh.SetOpacity(alpha);
    }
}
