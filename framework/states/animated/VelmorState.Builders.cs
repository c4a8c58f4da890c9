namespace States;

public partial class VelmorState
{
    /// <summary>Runs when a transition into the state starts, which is before the state is entered.</summary>
    public virtual VelmorState TransitionIn(Action action) => With(() => transitionInFunctions += action);

    public virtual VelmorState TransitionOut(Action action) => With(() => transitionOutFunctions += action);

    public virtual VelmorState TransitionInFrom(string fullName, Action action) =>
        With(() => transitionIn[KeyOf(fullName)].Add(action));

    public virtual VelmorState TransitionOutTo(string fullName, Action action) =>
        With(() => transitionOut[KeyOf(fullName)].Add(action));

    /// <summary>Runs at every animation tick. A frame has one tick for each enabled layer of the object.</summary>
    public virtual VelmorState AnimationUpdate(Action action) => With(() => tickFunctions += action);

    /// <summary>Runs when a timed event of that name, on any layer, is delivered while the state is current.</summary>
    public virtual VelmorState On(string eventName, Action action) =>
        With(() => eventFunctions[eventName].Add(action));

    public virtual VelmorState When(Func<bool> predicate, Action action) =>
        AnimationUpdate(OnlyIf(predicate, action));

    public virtual VelmorState OnLayerInfo(int layer, Action<LayerStateInfo> action) =>
        AnimationUpdate(() => action(InfoOf(layer)));

    /// <summary>The layers of that name are looked up now.</summary>
    public virtual VelmorState OnLayerInfo(string layerName, Action<LayerStateInfo> action)
    {
        AnimationController controller = NamedBy ?? AmbientController;
        for (int layer = 0; layer < controller.LayerCount; layer++)
        {
            if (controller.LayerName(layer) == layerName)
                OnLayerInfo(layer, action);
        }
        return this;
    }

    /// <summary>Runs once a frame.</summary>
    public virtual VelmorState Update(Action action) => With(() => updateFunctions += action);

    public virtual VelmorState Start(Action action) => With(() => startActions += action);

    public virtual VelmorState Start(Func<IEnumerator> task) => With(() => stateFunctions.Add(task));

    public virtual VelmorState Finally(Action action) => With(() => exitActions += action);

    public virtual VelmorState Finally(Func<IEnumerator> task) => With(() => exitFunctions.Add(task));

    /// <summary>What <see cref="VelmorStates.Call"/> reaches under that name while the state is current.</summary>
    public virtual VelmorState Function(string name, Action action) =>
        With(() => otherFunctions[name] = action);

    public virtual VelmorState FunctionWithStateInfo(string name, int layer, Action<LayerStateInfo> action) =>
        Function(name, () => action(InfoOf(layer)));

    public virtual VelmorState FunctionWithStateInfo(string name, Action<LayerStateInfo> action) =>
        Function(name, () => action(InfoOf(myLayer)));

    public virtual VelmorState FunctionWithParameters<T>(string name, Action<T> action) =>
        With(() => otherParameterFunctions[typeof(T)][name] = action);

    /// <summary>A named action that starts a routine which no switch cancels.</summary>
    public virtual VelmorState RegisterRoutine(string name, Func<IEnumerator> task) =>
        Function(name, () => StateMachineExtensions.StartRoutine(task()));

    /// <summary>Typed actions of that name stay.</summary>
    public virtual void Unregister(string name) => otherFunctions.Remove(name);

    static int KeyOf(string fullName) =>
        fullName.Split('.') is [.., var parent, var name]
            ? AnimationController.Hash($"{parent}.{name}")
            : throw new ArgumentException("Specify a full state name including the layer or sub state");
}
