namespace States;

/// <summary>What happens in a state. It is only a definition: several machines can be in it at once.</summary>
public partial class StateDefinition
{
    public static readonly Action DoNothing = () => { };

    /// <summary>Each makes a task at every entry, which the next switch cancels.</summary>
    public readonly List<Func<IEnumerator>> stateFunctions = [];

    /// <summary>Each makes a task at every exit, which the switch waits for.</summary>
    public readonly List<Func<IEnumerator>> exitFunctions = [];

    public readonly Dictionary<string, Action> otherFunctions = [];
    public readonly Index<Type, DefaultDictionary<string, Delegate>> otherParameterFunctions = [];

    public int myLayer;

    public event Action? startActions;
    public event Action? updateFunctions;

    /// <summary>Update functions of one entry, for start actions to add to.</summary>
    public event Action? tempUpdateFunctions;

    public event Action? exitActions;

    public virtual string? stateName { get; set; }

    /// <summary>The named action, or one that does nothing.</summary>
    public Action this[object key] => otherFunctions.GetValueOrDefault(key.ToString() ?? "", DoNothing);

    public Action<T>? GetAction<T>(string name) => otherParameterFunctions[typeof(T)][name] as Action<T>;

    public virtual void DoStartActions()
    {
        tempUpdateFunctions = null;
        startActions?.Invoke();
    }

    public void DoUpdateFunctions()
    {
        updateFunctions?.Invoke();
        tempUpdateFunctions?.Invoke();
    }

    public void DoExitActions() => exitActions?.Invoke();

    /// <summary>Takes out an update function, exit action or task factory. Start actions stay.</summary>
    public virtual StateDefinition Remove(object toRemove)
    {
        updateFunctions -= toRemove as Action;
        exitActions -= toRemove as Action;
        stateFunctions.RemoveAll(toRemove.Equals);
        exitFunctions.RemoveAll(toRemove.Equals);
        return this;
    }

    public override string ToString() => $"State::{stateName}";

    private protected static Action OnlyIf(Func<bool> predicate, Action action) =>
        () =>
        {
            if (predicate())
                action();
        };

    /// <summary>Runs the action once in every entry that lasts so long.</summary>
    private protected void AddDelay(float time, Action action, bool inRealTime) =>
        startActions += () =>
        {
            float passed = 0;
            float checkedAt = Clock.RealTime;
            bool done = false;
            tempUpdateFunctions += () =>
            {
                if (!done && passed >= time)
                {
                    done = true;
                    action();
                }
                passed += inRealTime ? Clock.RealTime - checkedAt : Clock.FrameTime;
                checkedAt = Clock.RealTime;
            };
        };
}
