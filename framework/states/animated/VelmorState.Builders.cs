namespace States;

public partial class VelmorState
{
    /// <summary>Runs when a transition into the state starts, which is before the state is entered.</summary>
    public VelmorState TransitionIn(Action action) => Build(state => state.transitionInFunctions += action);

    public VelmorState TransitionOut(Action action) => Build(state => state.transitionOutFunctions += action);

    public VelmorState TransitionInFrom(string fullName, Action action) =>
        Build(state => state.transitionIn[KeyOf(fullName)].Add(action));

    public VelmorState TransitionOutTo(string fullName, Action action) =>
        Build(state => state.transitionOut[KeyOf(fullName)].Add(action));

    /// <summary>Runs at every animation tick. A frame has one tick for each enabled layer of the object.</summary>
    public VelmorState AnimationUpdate(Action action) => Build(state => state.tickFunctions += action);

    /// <summary>Runs when a timed event of that name, on any layer, is delivered while the state is current.</summary>
    public VelmorState On(string eventName, Action action) =>
        Build(state => state.eventFunctions[eventName].Add(action));

    public VelmorState When(Func<bool> predicate, Action action) =>
        AnimationUpdate(OnlyIf(predicate, action));

    public VelmorState OnLayerInfo(int layer, Action<LayerStateInfo> action) =>
        AnimationUpdate(() => action(InfoOf(layer)));

    /// <summary>The layers of that name are looked up now.</summary>
    public VelmorState OnLayerInfo(string layerName, Action<LayerStateInfo> action) =>
        Build(state =>
        {
            AnimationController controller = state.NamedBy ?? AmbientController;
            for (int layer = 0; layer < controller.LayerCount; layer++)
            {
                if (controller.LayerName(layer) == layerName)
                    state.OnLayerInfo(layer, action);
            }
        });

    /// <summary>Runs once a frame.</summary>
    public VelmorState Update(Action action) => Build(state => state.updateFunctions += action);

    public VelmorState Start(Action action) => Build(state => state.startActions += action);

    public VelmorState Start(Func<IEnumerator> task) => Build(state => state.stateFunctions.Add(task));

    public VelmorState Finally(Action action) => Build(state => state.exitActions += action);

    public VelmorState Finally(Func<IEnumerator> task) => Build(state => state.exitFunctions.Add(task));

    /// <summary>What <see cref="VelmorStates.Call"/> reaches under that name while the state is current.</summary>
    public VelmorState Function(string name, Action action) =>
        Build(state => state.otherFunctions[name] = action);

    public VelmorState FunctionWithStateInfo(string name, int layer, Action<LayerStateInfo> action) =>
        Function(name, () => action(InfoOf(layer)));

    public VelmorState FunctionWithStateInfo(string name, Action<LayerStateInfo> action) =>
        Build(state => state.Function(name, () => action(InfoOf(state.myLayer))));

    public VelmorState FunctionWithParameters<T>(string name, Action<T> action) =>
        Build(state => state.otherParameterFunctions[typeof(T)][name] = action);

    /// <summary>A named action that starts a routine which no switch cancels.</summary>
    public VelmorState RegisterRoutine(string name, Func<IEnumerator> task) =>
        Function(name, () => StateMachineExtensions.StartRoutine(task()));

    /// <summary>Typed actions of that name stay.</summary>
    public void Unregister(string name) => Build(state => state.otherFunctions.Remove(name));

    static int KeyOf(string fullName) =>
        fullName.Split('.') is [.., var parent, var name]
            ? AnimationController.Hash($"{parent}.{name}")
            : throw new ArgumentException("Specify a full state name including the layer or sub state");
}
