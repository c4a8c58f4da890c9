using System.Collections;

namespace Sarvid;

/// <summary>
/// Lends objects and takes them back, by hand or once their time is up. Time 0 means the end of the frame.
/// Only the main thread is served from the store; any other is given plain new objects.
/// </summary>
public static class Recycler
{
    const int DefaultCapacity = 128;

    static readonly Index<Type, Stack<object>> cache = [];
    static readonly Stack<AutoDisposeEntry> entries = new(DefaultCapacity);
    static readonly List<AutoDisposeEntry> autoDisposeList = [];

    /// <summary>The entry that counts for each object out on time; earlier ones of its entries are void.</summary>
    static readonly Dictionary<object, AutoDisposeEntry> loans = new(ReferenceEqualityComparer.Instance);

    /// <summary>What has been handed back since the last sweep.</summary>
    static readonly HashSet<object> disposed = new(ReferenceEqualityComparer.Instance);

    static AutoDisposeManager? _manager;
    static bool _setup;

    /// <summary>The most objects that are kept of one type.</summary>
    public static int maxEntriesToCache { get; set; } = DefaultCapacity;

    /// <summary>While set, nothing guards against handing an object back twice.</summary>
    public static bool maintenance { get; set; }

    /// <param name="autoDispose">Seconds of game time until it is taken back; never, if negative.</param>
    public static T New<T>(float autoDispose)
        where T : class, new()
    {
        if (!Runtime.OnMainThread || !Initialize())
            return new T();

        T lent = cache[typeof(T)].TryPop(out object? kept) ? (T)kept : new T();
        disposed.Remove(lent);
        if (autoDispose >= 0)
        {
            AutoDisposeEntry entry = GetEntry();
            entry.objectToDispose = lent;
            entry.timeToDispose = AutoDisposeManager.time + autoDispose;
            autoDisposeList.Add(loans[lent] = entry);
        }
        return lent;
    }

    /// <summary>Hands an object back. Doing so twice is harmless.</summary>
    public static T Dispose<T>(T o)
        where T : class
    {
        TakeBack(o);
        return o;
    }

    /// <summary>Hands an object back. Doing so twice is reported.</summary>
    public static object Dispose(object o)
    {
        if (!TakeBack(o))
            Log.Info($"{o.GetType().FullName} Double Dispose");
        return o;
    }

    public static AutoDisposeEntry GetEntry() => entries.TryPop(out AutoDisposeEntry? spare) ? spare : new();

    /// <summary>Forgets everything kept and everything lent, which then belongs to whoever holds it.</summary>
    public static void Purge(bool garbageCollect)
    {
        entries.Clear();
        autoDisposeList.Clear();
        loans.Clear();
        disposed.Clear();
        cache.Clear();
        if (!garbageCollect)
            return;

        // The second pass frees what the first one's finalizers let go of.
        GC.Collect();
        GC.Collect();
    }

    internal static void Sweep()
    {
        int count = autoDisposeList.Count;
        int waiting = 0;
        for (int i = 0; i < count; i++)
        {
            AutoDisposeEntry entry = autoDisposeList[i];
            if (entry.objectToDispose is not { } lent || loans.GetValueOrDefault(lent) != entry)
                entry.Dispose();
            else if (Clock.Time < entry.timeToDispose)
                autoDisposeList[waiting++] = entry;
            else
            {
                Dispose(lent);
                entry.Dispose();
            }
        }
        autoDisposeList.RemoveRange(waiting, count - waiting);
        disposed.Clear();
    }

    /// <summary>Says whether the recycler lends, which it only does under a manager of its own making.</summary>
    static bool Initialize()
    {
        if (_manager.Exists())
            return _setup;
        if (!Runtime.IsRunning)
            return false;

        _setup = AutoDisposeManager.current is null;
        _manager =
            AutoDisposeManager.current ?? new WorldObject("AutoDisposeManager").Add<AutoDisposeManager>();
        _manager.Enabled = true;
        return _setup;
    }

    static bool TakeBack(object o)
    {
        if (disposed.Contains(o))
            return false;

        loans.Remove(o);
        Stack<object> kept = cache[o.GetType()];
        if (kept.Count < maxEntriesToCache)
        {
            (o as IList)?.Clear();
            (o as IDictionary)?.Clear();
            (o as IInitialize)?.ReInitialize();
            kept.Push(o);
        }

        if (!maintenance)
            disposed.Add(o);
        return true;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        Purge(garbageCollect: false);
        (_manager, _setup, maintenance, maxEntriesToCache) = (null, false, false, DefaultCapacity);
    }

    /// <summary>One scheduled return.</summary>
    public sealed class AutoDisposeEntry : IDisposable
    {
        public object? objectToDispose;
        public float timeToDispose;

        public void Dispose()
        {
            objectToDispose = null;
            entries.Push(this);
        }
    }
}
