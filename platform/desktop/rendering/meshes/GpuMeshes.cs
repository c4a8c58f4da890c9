/*
 * Keeps the uploaded pieces of each mesh without keeping the mesh alive. PiecesOf cuts and uploads
 * on a miss and records the pieces twice: in a weak table for lookup, and in a list that can still
 * reach them once the mesh is gone. FreeAbandoned and Dispose work through that list.
 */
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Uploads each mesh when it is first seen, and frees it once the mesh has been collected.</summary>
sealed class GpuMeshes : IDisposable
{
    readonly ConditionalWeakTable<Mesh, MeshPiece[]> byMesh = [];
    readonly List<(WeakReference<Mesh> Mesh, MeshPiece[] Pieces)> uploaded = [];
    int collectionsSeen;

    public MeshPiece[] PiecesOf(Mesh mesh)
    {
        if (byMesh.TryGetValue(mesh, out MeshPiece[]? pieces))
            return pieces;
        pieces = MeshPiece.Cut(mesh);
        byMesh.Add(mesh, pieces);
        uploaded.Add((new WeakReference<Mesh>(mesh), pieces));
        return pieces;
    }

    public void FreeAbandoned()
    {
        // A collection of any generation raises this count, and only a collection clears a weak
        // reference, so an unchanged count means there is nothing new to free.
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        // Runs backwards because Free removes the entry at i.
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            if (!uploaded[i].Mesh.TryGetTarget(out _))
                Free(i);
        }
    }

    public void Dispose()
    {
        while (uploaded.Count > 0)
            Free(uploaded.Count - 1);
    }

    void Free(int index)
    {
        foreach (MeshPiece piece in uploaded[index].Pieces)
            piece.Dispose();
        uploaded.RemoveAt(index);
    }
}
