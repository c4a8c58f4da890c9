/*
 * Add collects corners in an array on the processor, and Flush uploads the filled part and draws
 * it in one call. A full batch flushes itself within Add, so the shader must be in use before the
 * first Add, and a last Flush is needed for what remains.
 */
namespace Desktop;

/// <summary>Gathers four-cornered patches and draws them together with the shader in use.</summary>
sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Four corners each make 16384, so the highest index, 16383, fits the ushort indices.
    /// </summary>
    const int MostQuads = 4096;

    readonly Corner[] corners = new Corner[MostQuads * 4];
    readonly VertexBuffer<Corner> buffer;
    int quads;

    public QuadBatch()
    {
        int[] triangles = [0, 1, 2, 0, 2, 3];
        // Two triangles share each patch's corners 0 and 2; index 7, for example, is 7 / 6 * 4 + 1
        // = 5.
        ushort[] indices =
        [
            .. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + triangles[i % 6])),
        ];
        buffer = new VertexBuffer<Corner>(corners, indices, [3, 2, 4], changes: true);
    }

    /// <summary>A rectangle, given by the vectors from its middle to its right and top edges.</summary>
    public void Add(Vec3 middle, Vec3 right, Vec3 up, Rect picture, Vec4 color)
    {
        var (min, max) = (picture.Min, picture.Max);
        Add(
            new Corner(middle - right + up, min, color),
            new Corner(middle + right + up, new Vec2(max.X, min.Y), color),
            new Corner(middle + right - up, max, color),
            new Corner(middle - right - up, new Vec2(min.X, max.Y), color)
        );
    }

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (quads == MostQuads)
            Flush();
        int first = quads++ * 4;
        (corners[first], corners[first + 1], corners[first + 2], corners[first + 3]) = (a, b, c, d);
    }

    public void Flush()
    {
        if (quads == 0)
            return;
        buffer.Update(corners.AsSpan(0, quads * 4));
        buffer.Draw(quads * 6);
        quads = 0;
    }

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// The order and float counts of these fields must match the [3, 2, 4] given to the buffer.
    /// </summary>
    public readonly record struct Corner(Vec3 Position, Vec2 Place, Vec4 Color);
}
