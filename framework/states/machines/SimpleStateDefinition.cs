namespace States;

/// <summary>A state that is bound to no animation, filled by a chain of calls.</summary>
public class SimpleStateDefinition : StateDefinition
{
    /// <summary>As a layer number, stands for <see cref="StateDefinition.myLayer"/>.</summary>
    public const int OwnLayer = -1;

    public static SimpleStateDefinition New => new();

    public SimpleStateDefinition Start(Action action) => With(() => startActions += action);

    public SimpleStateDefinition Start(Func<IEnumerator> task) => With(() => stateFunctions.Add(task));

    public SimpleStateDefinition Finally(Action action) => With(() => exitActions += action);

    public SimpleStateDefinition Finally(Func<IEnumerator> task) => With(() => exitFunctions.Add(task));

    public SimpleStateDefinition Update(Action action) => With(() => updateFunctions += action);

    public SimpleStateDefinition When(Func<bool> predicate, Action action) =>
        Update(OnlyIf(predicate, action));

    public SimpleStateDefinition Delay(float time, Action action) =>
        With(() => AddDelay(time, action, inRealTime: false));

    public SimpleStateDefinition RealtimeDelay(float time, Action action) =>
        With(() => AddDelay(time, action, inRealTime: true));

    public SimpleStateDefinition Register(string name, Action action) =>
        With(() => otherFunctions[name] = action);

    public SimpleStateDefinition Register(string name, int layer, Action<LayerStateInfo> action) =>
        Register(name, () => action(InfoOf(layer)));

    public SimpleStateDefinition Register(string name, Action<LayerStateInfo> action) =>
        Register(name, () => action(InfoOf(myLayer)));

    public virtual SimpleStateDefinition Register<T>(string name, Action<T> action) =>
        With(() => otherParameterFunctions[typeof(T)][name] = action);

    /// <summary>A named action that starts a routine which no switch cancels.</summary>
    public SimpleStateDefinition RegisterRoutine(string name, Func<IEnumerator> task) =>
        Register(name, () => StateMachineExtensions.StartRoutine(task()));

    /// <summary>Typed actions of that name stay.</summary>
    public void Unregister(string name) => otherFunctions.Remove(name);

    /// <summary>Runs the action once an entry, when the layer leaves the animation state it was in.</summary>
    public SimpleStateDefinition OnAnimationStateChange(Action action, int layer = OwnLayer)
    {
        int watched = layer == OwnLayer ? myLayer : layer;
        return Start(() => AwaitAnimationChange(watched, action));
    }

    IEnumerator AwaitAnimationChange(int layer, Action action)
    {
        int atEntry = InfoOf(layer).FullPathHash;
        for (current = this; InfoOf(layer).FullPathHash == atEntry; current = this)
            yield return null;
        action();
    }

    SimpleStateDefinition With(Action addition)
    {
        addition();
        return this;
    }
}
