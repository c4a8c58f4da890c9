namespace Services;

/// <summary>Bakes many meshes that never move into one, which is drawn in one go.</summary>
public static class MeshCombiner
{
    /// <summary>Switches a visual off and returns the piece that stands in for it; none if it has no mesh.</summary>
    public static MeshPiece? Take(MeshVisual visual)
    {
        if (visual.Mesh is null)
            return null;

        visual.Enabled = false;
        return new MeshPiece(visual.Mesh, visual.Node.Matrix, visual.Tint, visual.Material);
    }

    /// <summary>One mesh in world coordinates.</summary>
    /// <param name="shade">The factor on the colour at a point. Whatever glows is spared.</param>
    public static Mesh Combine(IReadOnlyCollection<MeshPiece> pieces, Func<Vec3, float>? shade = null)
    {
        var vertices = new Vertex[pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        var indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)];
        int firstVertex = 0;
        int firstIndex = 0;
        foreach (MeshPiece piece in pieces)
        {
            CopyVertices(piece, vertices.AsSpan(firstVertex), shade);
            CopyIndices(piece, indices.AsSpan(firstIndex), firstVertex);
            firstVertex += piece.Mesh.Vertices.Length;
            firstIndex += piece.Mesh.Indices.Length;
        }
        return Mesh.From(vertices, indices);
    }

    static void CopyVertices(MeshPiece piece, Span<Vertex> target, Func<Vec3, float>? shade)
    {
        Mat4 transform = piece.Transform;
        Mat4.Invert(transform, out Mat4 inverse);
        Mat4 forNormals = Mat4.Transpose(inverse);

        Vertex[] source = piece.Mesh.Vertices;
        for (int i = 0; i < source.Length; i++)
        {
            var (position, normal, color, glow, _) = source[i];
            position = Vec3.Transform(position, transform);
            normal = Vec3.TransformNormal(normal, forNormals).Normalized;
            float brightness = shade is null || glow > 0 ? 1 : shade(position);
            target[i] = new Vertex(position, normal, (color * piece.Tint).Shaded(brightness), glow);
        }
    }

    static void CopyIndices(MeshPiece piece, Span<int> target, int firstVertex)
    {
        // A mirror turns triangles inside out; reading the corners backwards turns them back.
        bool mirrored = piece.Transform.GetDeterminant() < 0;
        int[] source = piece.Mesh.Indices;
        for (int i = 0; i < source.Length; i++)
            target[i] = firstVertex + source[mirrored ? source.Length - 1 - i : i];
    }
}
