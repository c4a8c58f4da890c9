namespace Engine;

/// <summary>
/// Coloured triangles, which never change once they are set. Triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>.
/// </summary>
public class Mesh : Asset
{
    Vertex[] vertices = [];
    int[] indices = [];
    Bounds bounds;
    bool made;

    public Vertex[] Vertices => Made().vertices;

    /// <summary>Three to a triangle.</summary>
    public int[] Indices => Made().indices;

    public Bounds Bounds => Made().bounds;

    public static Mesh From(Vertex[] vertices, int[] indices)
    {
        var mesh = new Mesh();
        mesh.SetGeometry(vertices, indices);
        return mesh;
    }

    /// <summary>Runs when the triangles are first asked for, unless they are set by then.</summary>
    protected virtual void MakeGeometry() { }

    protected void SetGeometry(Vertex[] newVertices, int[] newIndices)
    {
        (vertices, indices, made) = (newVertices, newIndices, true);
        if (vertices.Length > 0)
            bounds = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    Mesh Made()
    {
        if (!made)
            MakeGeometry();
        return this;
    }
}
