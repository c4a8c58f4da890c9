namespace Engine;

/// <summary>The answer to a query, which later changes to the world leave alone. Dispose it to have it reused.</summary>
public sealed class Snapshot<T> : List<T>, IDisposable
{
    static readonly Stack<Snapshot<T>> spare = [];

    bool lent;

    Snapshot() { }

    public void Dispose()
    {
        if (!lent)
            return;
        lent = false;
        Clear();
        spare.Push(this);
    }

    internal static Snapshot<T> Borrow()
    {
        Snapshot<T> snapshot = spare.TryPop(out var used) ? used : new();
        snapshot.lent = true;
        return snapshot;
    }
}
