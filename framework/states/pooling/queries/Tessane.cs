using System.Collections;

namespace Sarvid;

/// <summary>
/// Eager queries that allocate nothing. A result is borrowed until the end of the frame, and a source that is
/// itself a <see cref="PooledList{T}"/> is used up. They are no extension methods, so that a borrowed
/// result is never mistaken for LINQ's.
/// </summary>
public static partial class Tessane
{
    /// <summary>Walks a list by position over its present length, so that appending does not disturb the walk.</summary>
    public static IEnumerable<T> SafeEnumerator<T>(IEnumerable<T> source) =>
        source is IList<T> list ? Borrow<ListEnumerator<T>>().Initialize(list) : source;

    public static IEnumerable SafeEnumerator(IEnumerable source) =>
        source is IList list ? Borrow<ListEnumerator>().Initialize(list) : source;

    public static IEnumerable<T> Where<T>(IEnumerable<T> source, Func<T, bool> clause)
    {
        var result = Borrow<PooledList<T>>();
        foreach (T item in SafeEnumerator(source))
        {
            if (clause(item))
                result.Add(item);
        }
        Consume(source);
        return result;
    }

    public static IEnumerable<TR> Select<T, TR>(IEnumerable<T> source, Func<T, TR> clause)
    {
        var result = Borrow<PooledList<TR>>();
        foreach (T item in SafeEnumerator(source))
            result.Add(clause(item));
        Consume(source);
        return result;
    }

    public static IEnumerable<TR> SelectMany<T, TR>(IEnumerable<T> source, Func<T, IEnumerable<TR>> clause)
    {
        var result = Borrow<PooledList<TR>>();
        foreach (T item in SafeEnumerator(source))
            result.AddRange(clause(item));
        Consume(source);
        return result;
    }

    public static IEnumerable<TR> OfType<TR>(IEnumerable source)
    {
        var result = Borrow<PooledList<TR>>();
        foreach (object? item in SafeEnumerator(source))
        {
            if (item is TR match)
                result.Add(match);
        }
        if (source is PooledListBase pooled)
            Recycler.Dispose(pooled);
        return result;
    }

    public static IEnumerable<T> Distinct<T>(IEnumerable<T> source)
    {
        var result = Borrow<PooledList<T>>();
        var met = Borrow<HashSet<T>>();
        met.Clear();
        foreach (T item in SafeEnumerator(source))
        {
            if (met.Add(item))
                result.Add(item);
        }
        Consume(source);
        return result;
    }

    /// <summary>The distinct items that <paramref name="with"/> lacks, in a list that later queries do not use up.</summary>
    public static List<T> Except<T>(IEnumerable<T> source, IEnumerable<T> with)
        where T : notnull
    {
        var remaining = Borrow<Dictionary<T, bool>>();
        foreach (T item in SafeEnumerator(source))
            remaining[item] = true;
        foreach (T item in with)
            remaining.Remove(item);

        var result = Borrow<List<T>>();
        foreach (T item in remaining.Keys)
            result.Add(item);
        Consume(source);
        return result;
    }

    /// <summary>A pooled source is extended in place.</summary>
    public static IEnumerable<T> Concat<T>(IEnumerable<T> source, IEnumerable<T> with)
    {
        if (source is PooledList<T> pooled)
        {
            pooled.AddRange(with);
            return pooled;
        }

        var result = Borrow<PooledList<T>>();
        result.AddRange(source);
        result.AddRange(with);
        Consume(with);
        return result;
    }

    /// <summary>Each item followed by the chain that the selector leads along, which must end.</summary>
    public static IEnumerable<T> RecurseConcat<T>(IEnumerable<T> source, Func<T, T?> selector)
        where T : class
    {
        var result = Borrow<PooledList<T>>();
        foreach (T item in SafeEnumerator(source))
            RecurseAddItem(result, item, selector);
        return result;
    }

    public static void RecurseAddItem<T>(PooledList<T> output, T item, Func<T, T?> selector)
        where T : class
    {
        for (T? link = item; link is not null; link = selector(link))
            output.Add(link);
    }

    static T Borrow<T>()
        where T : class, new() => Recycler.New<T>(0);

    static void Consume<T>(IEnumerable<T> source)
    {
        if (source is PooledList<T> pooled)
            Recycler.Dispose(pooled);
    }
}
