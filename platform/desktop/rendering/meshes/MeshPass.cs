/*
 * Draws meshes and mesh particles in two steps. Gather tests them against the view and files their
 * pieces into three lists: wide scenery, other solid things and blended ones. DrawSolid and
 * DrawBlended then sort their lists, join neighbours with the same piece and surface into one
 * instanced draw, and empty the lists. Gather has to come first, and a list that is not drawn
 * keeps its items for the next time.
 */
namespace Desktop;

/// <summary>Finds the meshes in sight and draws them, repeated ones together.</summary>
sealed class MeshPass(LightMap lights, CloudTexture clouds) : IDisposable
{
    /// <summary>The placements that one draw carries: a figure's bones, or the copies of a rigid mesh.</summary>
    const int MostPlacements = 32;

    /// <summary>How much further than at rest a pose may reach.</summary>
    const float PoseReach = 1.5f;

    /// <summary>Keeps a sorting key in range.</summary>
    const int DistinctIds = 1 << 17;

    readonly GpuMeshes meshes = new();
    readonly DrawList<Item> scenery = new();
    readonly DrawList<Item> solid = new();
    readonly DrawList<Item> blended = new();
    readonly ShaderProgram simple = new("mesh", "mesh");
    readonly ShaderProgram intricate = new("mesh", "mesh", "INTRICATE");
    /// <summary>
    /// Shared scratch space, three vectors to a placement, overwritten before each draw.
    /// </summary>
    readonly Vec4[] placements = new Vec4[MostPlacements * 3];

    public void Gather(in Viewpoint view)
    {
        meshes.FreeAbandoned();
        foreach (MeshVisual visual in World.Each<MeshVisual>())
        {
            if (visual.Mesh is not { } mesh)
                continue;
            Vec3 scale = Vec3.Abs(visual.Node.Scale);
            // Half the diagonal of the scaled bounds, widened for poses. A size of 2 by 2 by 1 has
            // a diagonal of 3, so the radius is 3 / 2 * 1.5 = 2.25.
            float radius = (mesh.Bounds.Size * scale).Length() / 2 * PoseReach;
            if (view.Frustum.Sees(visual.Node.ToWorld(mesh.Bounds.Center), radius))
                Gather(view, visual, mesh);
        }
        foreach (ParticleEmitter emitter in World.Each<ParticleEmitter>())
        {
            // An emitter is not tested against the view as a whole; Add tests the pieces of each
            // copy.
            if (emitter is { Count: > 0, Mesh: { } mesh })
                Gather(view, emitter, mesh);
        }
    }

    public void DrawSolid(in Viewpoint view)
    {
        Gpu.Replace();

        // Scenery has the pixels and figures have the vertices, so the two overlap well.
        Draw(view, scenery);
        Gpu.StartFilling();
        Draw(view, solid);
        Gpu.StartFilling();
    }

    public void DrawBlended(in Viewpoint view)
    {
        Gpu.BlendPremultiplied();
        Draw(view, blended);
    }

    public void Dispose()
    {
        meshes.Dispose();
        simple.Dispose();
        intricate.Dispose();
    }

    void Gather(in Viewpoint view, MeshVisual visual, Mesh mesh)
    {
        Vec3 scale = visual.Node.Scale;
        bool posed = !visual.Bones.IsEmpty;
        // A negative scale on one axis or on all three reverses the way the corners run, and on
        // two axes it cancels out. The sign of the product tells which: (-1, 1, 1) is mirrored,
        // (-1, -1, 1) is not.
        var surface = new Surface(visual, visual.Tint, posed, mirrored: scale.X * scale.Y * scale.Z < 0);
        Add(view, mesh, surface, visual.Node.Matrix, posed ? visual : null);
    }

    void Gather(in Viewpoint view, ParticleEmitter emitter, Mesh mesh)
    {
        bool fades = emitter.Material is { Blending: not Blending.Opaque };
        for (int i = 0; i < emitter.Count; i++)
        {
            // An alpha that cannot show would only keep the copies from being drawn together.
            RgbaColor color = fades ? emitter[i].Color : emitter[i].Color.WithAlpha(1);
            var surface = new Surface(emitter, color, posed: false, mirrored: false);
            Add(view, mesh, surface, emitter.PlacementOf(i), posed: null);
        }
    }

    void Add(in Viewpoint view, Mesh mesh, in Surface surface, in Mat4 matrix, MeshVisual? posed)
    {
        if (surface.IsHidden)
            return;

        foreach (MeshPiece piece in meshes.PiecesOf(mesh))
        {
            Bounds bounds = piece.Bounds.Transformed(matrix);
            // The bounds of a piece are those at rest, and bones may carry it outside them. Posed
            // meshes therefore rely on the wider sphere already tested in Gather.
            if (posed is null && !view.Frustum.Sees(bounds))
                continue;

            // Solid things go from front to back, the small ones sorted by mesh; the rest from back to front.
            var item = new Item(piece, surface, matrix, posed);
            // In the solid list the piece outweighs the depth, so copies of a piece end up side by
            // side and can share a draw; depth only orders them among themselves. Ids that are
            // 131072 apart share a key, which may split up their runs but cannot mix them, as
            // PlaceCopies compares the pieces themselves.
            int depth = view.DepthStep(bounds.Center);
            if (surface.Blending != Blending.Opaque)
                blended.Add(item, surface.Queue, Viewpoint.DepthSteps - depth);
            else if (MeshPiece.IsWide(mesh))
                scenery.Add(item, surface.Queue, depth);
            else
                solid.Add(item, surface.Queue, piece.Id % DistinctIds * Viewpoint.DepthSteps + depth);
        }
    }

    void Draw(in Viewpoint view, DrawList<Item> list)
    {
        list.Sort();
        ShaderProgram? shader = null;
        // Each turn draws one run of items and moves on by the number it used up. Shader and
        // surface values are sent only where they differ from those of the item before.
        for (int first = 0, copies; first < list.Count; first += copies)
        {
            ref readonly Item item = ref list[first];
            ShaderProgram wanted = item.Surface.IsIntricate ? intricate : simple;
            // The choice of shader depends on the surface alone, so a change of shader is also a
            // change of surface, and Dress follows each Begin.
            if (shader != wanted)
                Begin(shader = wanted, view);
            if (first == 0 || item.Surface != list[first - 1].Surface)
                Dress(shader, item.Surface);

            int placed;
            // A figure spends the placements on its bones and is drawn alone, while a rigid item
            // needs just one. So 20 bones send 60 vectors for one instance, and 20 copies send 60
            // vectors for 20 instances.
            if (item.Posed is { } figure)
                (placed, copies) = (PlaceBones(figure.Bones, item.Matrix), 1);
            else
                placed = copies = PlaceCopies(list, first);
            shader.Set("placements", placements.AsSpan(0, placed * 3));
            shader.Set("posed", item.Posed is null ? 0 : 1);
            item.Piece.Draw(copies);
        }
        // Leaves the list empty for the next Gather.
        list.Clear();
    }

    /// <summary>
    /// Sends what stays the same for all items drawn with this shader. Values belong to a program,
    /// so this is repeated whenever Draw switches to the other one.
    /// </summary>
    void Begin(ShaderProgram shader, in Viewpoint view)
    {
        Atmosphere air = view.Atmosphere;
        Rect area = lights.Area;
        shader.Use();
        shader.Set("toClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("ahead", view.Forward);
        shader.Set("sky", air.Sky.Rgb * air.Exposure);
        shader.Set("ground", air.Ground.Rgb * air.Exposure);
        shader.Set("key", air.Key.Rgb * air.Exposure);
        shader.Set("toKey", -air.KeyDirection.Normalized);
        shader.Set("rim", air.Rim.Rgb);
        shader.Set("background", air.Background.Rgb);
        // The start of the fog, then the inverses of its range and its depth. Inverse takes
        // lengths below 0.01 as 0.01, so fog whose Min equals its Max gives 100 and not infinity.
        shader.Set("fog", new Vec3(air.Fog.Min, Inverse(air.Fog.Max - air.Fog.Min), Inverse(air.FogDepth)));
        // A corner and the inverse size, enough to turn a position into a fraction of the area
        // without dividing.
        shader.Set("lightArea", new Vec4(area.X, area.Y, 1 / area.Width, 1 / area.Height));
        shader.Set("brightest", LightMap.Brightest * air.Exposure);
        shader.SetTexture("lightMap", 0, lights.Texture);
        shader.SetTexture("clouds", 1, clouds.Id);

        static float Inverse(float length) => 1 / MathF.Max(length, 0.01f);
    }

    void Dress(ShaderProgram shader, in Surface surface)
    {
        Gpu.Show(surface.Sides);
        Gpu.Depth(test: true, surface.WritesDepth);
        shader.Set("tint", surface.Color.Rgba);
        shader.Set("emission", surface.Emission);
        shader.Set("flash", surface.Flash.Rgba);
        shader.Set("shine", surface.Shine);
        if (shader != intricate)
            return;

        shader.Set("dissolve", surface.Dissolve.Rgba);
        shader.Set("churn", surface.Churn);
        shader.Set("pattern", surface.Pattern);
        // Opaque surfaces get here too, when they churn or dissolve; they send 0 for this and 1
        // for the cover.
        shader.Set("seeThrough", surface.Blending == Blending.Opaque ? 0 : 1);
        shader.Set("cover", surface.Blending == Blending.Additive ? 0 : 1);
        shader.Set("keepsGlow", surface.KeepsGlow ? 1 : 0);
    }

    int PlaceBones(ReadOnlySpan<Mat4> bones, in Mat4 matrix)
    {
        // Bones past the 32nd are left out, since the array has no room for them.
        int count = Math.Min(bones.Length, MostPlacements);
        // Vectors are rows here, so the bone applies first and the figure's own matrix after it.
        for (int i = 0; i < count; i++)
            Place(i, bones[i] * matrix);
        return count;
    }

    /// <summary>
    /// Places the run of equal rigid items that starts at first. The first one is taken without
    /// comparing, so the result is at least 1 and the loop in Draw moves on. A run of 40 becomes
    /// draws of 32 and 8.
    /// </summary>
    int PlaceCopies(DrawList<Item> list, int first)
    {
        ref readonly Item model = ref list[first];
        int count = 0;
        for (; count < MostPlacements && first + count < list.Count; count++)
        {
            ref readonly Item copy = ref list[first + count];
            if (
                count > 0
                && (copy.Piece != model.Piece || copy.Posed is not null || copy.Surface != model.Surface)
            )
                break;
            Place(count, copy.Matrix);
        }
        return count;
    }

    void Place(int index, in Mat4 m)
    {
        // Each vector is a column of the matrix, with the shift in its last place, so its dot
        // product with (x, y, z, 1) gives one coordinate. The fourth column is not sent, as it is
        // 0, 0, 0, 1 in a matrix that only moves, turns and scales.
        placements[index * 3] = new Vec4(m.M11, m.M21, m.M31, m.M41);
        placements[index * 3 + 1] = new Vec4(m.M12, m.M22, m.M32, m.M42);
        placements[index * 3 + 2] = new Vec4(m.M13, m.M23, m.M33, m.M43);
    }

    /// <param name="Posed">The visual to ask for bones, if it has any.</param>
    readonly record struct Item(MeshPiece Piece, Surface Surface, Mat4 Matrix, MeshVisual? Posed);
}
