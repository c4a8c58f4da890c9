namespace Engine;

/// <summary>Collects flat-shaded faces and whole meshes into one <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;
    public Vertex[] Vertices => [.. vertices];
    public int[] Indices => [.. indices];

    /// <summary>Where a polygon faces, also one that is not quite flat; zero when it has no area.</summary>
    public static Vec3 NormalOf(ReadOnlySpan<Vec3> corners)
    {
        Vec3 sum = Vec3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vec3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-14f ? Vec3.Normalize(sum) : Vec3.Zero;
    }

    /// <summary>Adds a convex polygon of one colour.</summary>
    public void AddFace(ReadOnlySpan<Vec3> corners, RgbaColor color, float glow = 0)
    {
        Vec3 normal = NormalOf(corners);
        Span<Vertex> face = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            face[i] = new Vertex(corners[i], normal, color, glow);
        AddFace(face);
    }

    /// <summary>Adds a convex polygon whose corners are given in full.</summary>
    public void AddFace(ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>Adds a placed copy of a mesh, without its bones.</summary>
    public void AddMesh(Mesh mesh, in Mat4 placement, RgbaColor? tint = null)
    {
        int first = vertices.Count;
        Mat4.Invert(placement, out Mat4 inverse);
        Mat4 forNormals = Mat4.Transpose(inverse);
        foreach (Vertex vertex in mesh.Vertices)
        {
            Vec3 position = Vec3.Transform(vertex.Position, placement);
            Vec3 normal = Vec3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertices.Add(new Vertex(position, normal, vertex.Color * (tint ?? RgbaColor.White), vertex.Glow));
        }

        // A mirror image would face inwards with its corners in the same order.
        (int second, int third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        int[] source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
            indices.AddRange([first + source[i], first + source[i + second], first + source[i + third]]);
    }

    public Mesh Build() => Mesh.From(Vertices, Indices);
}
