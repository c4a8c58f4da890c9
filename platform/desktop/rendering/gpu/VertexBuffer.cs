/*
 * Holds a vertex array with its vertex and index buffers, filled by the constructor and drawn as
 * indexed triangles. The vertex array remembers both buffers and the layout of the inputs, so Draw
 * only has to bind it. Update rewrites the vertices in place, while the indices stay as first
 * uploaded.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>Indexed triangles on the graphics card. A vertex is a row of floats, cut into the shader's inputs.</summary>
sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    /// <param name="inputs">The number of floats in each input.</param>
    public VertexBuffer(
        ReadOnlySpan<T> vertices,
        ReadOnlySpan<ushort> indices,
        ReadOnlySpan<int> inputs,
        bool changes = false
    )
    {
        Rlgl.EnableVertexArray(array);
        fixed (T* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), changes);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        // Inputs lie one after another in a vertex: counts of 4, 4 and 4 give byte offsets of 0,
        // 16 and 32. The size of T is the stride, so the inputs must fit within it.
        for (int input = 0, offset = 0; input < inputs.Length; offset += inputs[input++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)input, inputs[input], Rlgl.FLOAT, false, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)input);
        }
        Rlgl.DisableVertexArray();
    }

    public void Update(ReadOnlySpan<T> vertices)
    {
        // The buffer keeps the size it was made with, so pass no more vertices than the
        // constructor got.
        fixed (T* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(T), 0);
    }

    public void Draw(int indexCount, int instances = 1)
    {
        Rlgl.EnableVertexArray(array);
        // The indices come from the array's own index buffer, so no pointer is passed.
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
