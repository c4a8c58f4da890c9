/*
 * Ends a query by reducing its source to one item, a truth value or a copy. The source is read
 * first and then passed to Consume, which hands a PooledList back to the Recycler and leaves other
 * sources alone, so a pooled source serves for one query only. First-item queries share TryFirst,
 * while Last picks its search by the kind of source.
 */
namespace Sarvid;

public static partial class Tessane
{
    /// <summary>
    /// Looks for the first item that fails the clause, so it stops there, and an empty source gives
    /// true.
    /// </summary>
    public static bool All<T>(IEnumerable<T> source, Func<T, bool> clause) =>
        !TryFirst(source, clause, wanted: false, out _);

    public static T? FirstOrDefault<T>(IEnumerable<T> source, Func<T, bool>? clause = null) =>
        TryFirst(source, clause, wanted: true, out T? first) ? first : default;

    public static T Last<T>(IEnumerable<T> source, Func<T, bool>? clause = null)
    {
        try
        {
            return source is IList<T> list ? LastByPosition(list, clause) : LastByWalk(source, clause);
        }
        finally
        {
            // Runs also when no item is found and the search throws.
            Consume(source);
        }
    }

    /// <summary>A copy for the caller to keep.</summary>
    public static List<T> ToList<T>(IEnumerable<T> source) => Fill([], source);

    /// <summary>A copy borrowed for the frame, which later queries do not use up.</summary>
    public static List<T> ToTemporaryList<T>(IEnumerable<T> source) => Fill(Borrow<List<T>>(), source);

    /// <summary>A copy for the caller to keep.</summary>
    public static T[] ToArray<T>(IEnumerable<T> source)
    {
        var scratch = Borrow<List<T>>();
        try
        {
            scratch.AddRange(source);
            return scratch.ToArray();
        }
        finally
        {
            // The array has been copied out by now, so it does not depend on the recycled list.
            Recycler.Dispose(scratch);
            Consume(source);
        }
    }

    static List<T> Fill<T>(List<T> result, IEnumerable<T> source)
    {
        foreach (T item in SafeEnumerator(source))
            result.Add(item);
        Consume(source);
        return result;
    }

    static bool TryFirst<T>(IEnumerable<T> source, Func<T, bool>? clause, bool wanted, out T? first)
    {
        (bool found, first) = (false, default);
        foreach (T item in SafeEnumerator(source))
        {
            if (Passes(item, clause) != wanted)
                continue;
            (found, first) = (true, item);
            break;
        }
        Consume(source);
        return found;
    }

    static T LastByPosition<T>(IList<T> list, Func<T, bool>? clause)
    {
        // Goes from the end and stops at the first match; a sorted PooledList is read in its
        // sorted order.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (Passes(list[i], clause))
                return list[i];
        }
        throw NoItemFound();
    }

    static T LastByWalk<T>(IEnumerable<T> source, Func<T, bool>? clause)
    {
        (bool found, T? last) = (false, default);
        foreach (T item in source)
        {
            if (Passes(item, clause))
                (found, last) = (true, item);
        }
        return found && last is not null ? last : throw NoItemFound();
    }

    /// <summary>
    /// Without a clause the call yields null, which counts as a pass.
    /// </summary>
    static bool Passes<T>(T item, Func<T, bool>? clause) => clause?.Invoke(item) ?? true;

    static InvalidOperationException NoItemFound() => new("No item found");
}
