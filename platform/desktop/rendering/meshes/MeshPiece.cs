/*
 * Cuts a mesh into pieces that 16-bit indices can address, each with its own vertex buffer. Cut is
 * the way in, since the constructor is private: it groups the triangles by tile where that pays,
 * splits groups that are too large and makes a piece of each chunk. A piece holds only the
 * vertices it uses and its own bounds, so it can be left out of view by itself.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Some triangles of a mesh on the graphics card, which are drawn or left out together.</summary>
sealed class MeshPiece : IDisposable
{
    /// <summary>Keeps the indices within 16 bits.</summary>
    const int MostTriangles = ushort.MaxValue / 3;

    /// <summary>A mesh with more triangles than this is cut into tiles if it is wide, since most of it is out of sight.</summary>
    const int FewTriangles = 600;

    const float TileSize = 8;

    static int made;

    readonly VertexBuffer<PackedVertex> buffer;
    readonly int indexCount;

    MeshPiece(Mesh mesh, int[] triangles)
    {
        var places = new Dictionary<int, ushort>(triangles.Length * 2);
        var vertices = new List<PackedVertex>(triangles.Length * 2);
        var indices = new ushort[indexCount = triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int source = mesh.Indices[triangles[i / 3] * 3 + i % 3];
            // Maps the mesh's vertex numbers to the piece's own in order of first use: 7, 9, 7
            // becomes 0, 1, 0 with two vertices stored. A known number is written straight into
            // indices by the lookup.
            if (!places.TryGetValue(source, out indices[i]))
            {
                Vertex vertex = mesh.Vertices[source];
                // At most 21845 triangles bring at most 65535 vertices, so the cast cannot
                // overflow.
                places[source] = indices[i] = (ushort)vertices.Count;
                vertices.Add(
                    new(new(vertex.Position, vertex.Bone), new(vertex.Normal, vertex.Glow), vertex.Color.Rgba)
                );
                Bounds = Bounds.Including(vertex.Position);
            }
        }
        // The three fours match the three vectors of PackedVertex and have to change with them.
        buffer = new VertexBuffer<PackedVertex>(CollectionsMarshal.AsSpan(vertices), indices, [4, 4, 4]);
    }

    public int Id { get; } = made++;
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>
    /// Wide means more than 12 units along X or Z; height does not count.
    /// </summary>
    public static bool IsWide(Mesh mesh) =>
        MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) > TileSize * 1.5f;

    public static MeshPiece[] Cut(Mesh mesh)
    {
        int count = mesh.Indices.Length / 3;
        // Without tiles all triangles share the default key and form one group. With them, a
        // triangle goes to the tile of its first corner, so it may reach into the next one.
        bool tiled = count > FewTriangles && IsWide(mesh);
        return
        [
            .. Enumerable
                .Range(0, count)
                .GroupBy(triangle =>
                    tiled ? TileOf(mesh.Vertices[mesh.Indices[triangle * 3]].Position) : default
                )
                .SelectMany(tile => tile.Chunk(MostTriangles))
                .Select(triangles => new MeshPiece(mesh, triangles)),
        ];

        static (int, int) TileOf(Vec3 point) =>
            (Maths.Floor(point.X / TileSize), Maths.Floor(point.Z / TileSize));
    }

    public void Draw(int instances) => buffer.Draw(indexCount, instances);

    public void Dispose() => buffer.Dispose();

    readonly record struct PackedVertex(Vec4 PositionAndBone, Vec4 NormalAndGlow, Vec4 Color);
}
