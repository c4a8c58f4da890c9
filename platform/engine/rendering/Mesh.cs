namespace Engine;

/// <summary>
/// Coloured triangles, which never change once they are set. Triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>.
/// </summary>
public class Mesh : Asset
{
    public Vertex[] Vertices { get; private set; } = [];

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    public static Mesh From(Vertex[] vertices, int[] indices)
    {
        var mesh = new Mesh();
        mesh.SetGeometry(vertices, indices);
        return mesh;
    }

    protected void SetGeometry(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0)
            Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }
}
