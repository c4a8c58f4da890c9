namespace Engine;

/// <summary>
/// Walks the running components of a type without allocating. It passes over those that stop during the
/// walk and does not reach those that start during it.
/// </summary>
public struct RunningComponents<T>()
    where T : SceneComponent
{
    static readonly Roster roster = ComponentKind.Of(typeof(T)).Running;

    readonly int end = roster.Length;
    int next;

    public T Current { get; private set; } = null!;

    public readonly RunningComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < end)
        {
            if (roster[next++] is { } member)
            {
                Current = (T)member;
                return true;
            }
        }
        return false;
    }
}
