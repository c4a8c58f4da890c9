using States;

namespace TorvaneFramework;

/// <summary>The search for a component by interface, and the library's general settings.</summary>
public static class Torvane
{
    public static readonly PreferenceAccess Preferences = new();
    public static readonly Vec3 mergeMix = Vec3.Up;
    public static readonly List<string> logEntries = [];

    public static bool AllowDeferredLogging { get; set; }
    public static int IndentLevel { get; set; }
    public static int DeferredLoggingCount { get; set; }

    /// <summary>The first such component beside this one, leaving out the engine's own.</summary>
    public static T? FindInterface<T>(this Entity component)
        where T : class
    {
        foreach (SceneComponent candidate in component.Owner.Components)
        {
            if (candidate is T found && candidate.IsScript)
                return found;
        }
        return null;
    }

    /// <summary>The object's first such component of any kind.</summary>
    public static T? FindInterface<T>(this WorldObject target)
        where T : class => target.Get<T>();

    extension(SceneComponent component)
    {
        internal bool IsScript => component.GetType().Assembly != typeof(SceneComponent).Assembly;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        logEntries.Clear();
        (AllowDeferredLogging, IndentLevel, DeferredLoggingCount) = (false, 0, 0);
    }
}
