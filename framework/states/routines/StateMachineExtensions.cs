using System.Diagnostics.CodeAnalysis;

namespace States;

/// <summary>Starts routines for callers that are not components.</summary>
public static class StateMachineExtensions
{
    static WorldObject? permanent;

    /// <summary>The host of routines that belong to no object. It outlives scenes.</summary>
    public static WorldObject Permanent
    {
        get
        {
            if (!permanent.Exists())
            {
                permanent = new WorldObject("State Machine Helper") { KeptAcrossScenes = true };
                permanent.Add<StateMachineHelper>();
            }
            permanent.IsOn = true;
            return permanent;
        }
        set => permanent = value;
    }

    [return: NotNullIfNotNull(nameof(task))]
    public static TimedRoutine? StartRoutine(this WorldObject host, IEnumerator? task) =>
        task is null ? null : (host.Get<SceneComponent>() ?? host.Add<DummyBehaviour>()).StartRoutine(task);

    [return: NotNullIfNotNull(nameof(task))]
    public static TimedRoutine? StartRoutine(IEnumerator? task) =>
        task is null ? null : Permanent.StartRoutine(task);

    /// <summary>Runs on <see cref="Permanent"/>, whoever the caller is.</summary>
    [return: NotNullIfNotNull(nameof(task))]
    public static TimedRoutine? StartRoutine(object caller, IEnumerator? task) => StartRoutine(task);

    [ClearedAtShutdown]
    static void Clear() => permanent = null;
}
