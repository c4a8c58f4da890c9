namespace Brennlow;

static class Opacity
{
    /// <summary>Makes an opaque mesh see-through; whole again, it is drawn as opaque, which is cheaper.</summary>
    public static void SetOpacity(this MeshVisual mesh, float alpha)
    {
        mesh.OwnMaterial.Blending = alpha < 1 ? Blending.Alpha : Blending.Opaque;
        mesh.Tint = mesh.Tint.WithAlpha(alpha);
    }
}
