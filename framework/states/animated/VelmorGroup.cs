/*
 * Applies one chain of calls to several states by repeating each call on every member. The
 * overrides hand their arguments on unchanged through Each, which walks velmors in order and
 * returns the group, so the next call in the chain reaches all members again. VelmorStates fills
 * the list when it is indexed with several names. Nothing is stored for later members: a state
 * added after a call does not get what that call registered.
 */
namespace States;

/// <summary>Several states behind one chain of calls. It is never a machine's state itself.</summary>
public sealed partial class VelmorGroup : VelmorState
{
    /// <summary>
    /// A name that was given twice is listed twice, so its state receives each call twice.
    /// </summary>
    public readonly List<VelmorState> velmors = [];

    public override VelmorState TransitionIn(Action action) => Each(member => member.TransitionIn(action));

    public override VelmorState TransitionOut(Action action) => Each(member => member.TransitionOut(action));

    public override VelmorState TransitionInFrom(string fullName, Action action) =>
        Each(member => member.TransitionInFrom(fullName, action));

    public override VelmorState TransitionOutTo(string fullName, Action action) =>
        Each(member => member.TransitionOutTo(fullName, action));

    public override VelmorState AnimationUpdate(Action action) =>
        Each(member => member.AnimationUpdate(action));

    public override VelmorState On(string eventName, Action action) =>
        Each(member => member.On(eventName, action));

    public override VelmorState When(Func<bool> predicate, Action action) =>
        Each(member => member.When(predicate, action));

    public override VelmorState OnLayerInfo(int layer, Action<LayerStateInfo> action) =>
        Each(member => member.OnLayerInfo(layer, action));

    /// <summary>
    /// Each member looks the layer name up in the controller that last handed it out, or in the
    /// ambient one if there is none.
    /// </summary>
    public override VelmorState OnLayerInfo(string layerName, Action<LayerStateInfo> action) =>
        Each(member => member.OnLayerInfo(layerName, action));

    public override VelmorState Update(Action action) => Each(member => member.Update(action));

    public override VelmorState Start(Action action) => Each(member => member.Start(action));

    public override VelmorState Start(Func<IEnumerator> task) => Each(member => member.Start(task));

    public override VelmorState Finally(Action action) => Each(member => member.Finally(action));

    public override VelmorState Finally(Func<IEnumerator> task) => Each(member => member.Finally(task));

    public override VelmorState Function(string name, Action action) =>
        Each(member => member.Function(name, action));

    public override VelmorState FunctionWithStateInfo(
        string name,
        int layer,
        Action<LayerStateInfo> action
    ) => Each(member => member.FunctionWithStateInfo(name, layer, action));

    public override VelmorState FunctionWithStateInfo(string name, Action<LayerStateInfo> action) =>
        Each(member => member.FunctionWithStateInfo(name, action));

    public override VelmorState FunctionWithParameters<T>(string name, Action<T> action) =>
        Each(member => member.FunctionWithParameters(name, action));

    public override VelmorState RegisterRoutine(string name, Func<IEnumerator> task) =>
        Each(member => member.RegisterRoutine(name, task));

    /// <summary>
    /// Returns nothing, as in the base class, so it can only end a chain.
    /// </summary>
    public override void Unregister(string name) => Each(member => member.Unregister(name));

    public override VelmorState Remove(object toRemove) => Each(member => member.Remove(toRemove));

    VelmorGroup Each(Action<VelmorState> call)
    {
        // Stops at the first member that throws, leaving the earlier ones changed; ForEach also
        // throws if a call alters the list.
        velmors.ForEach(call);
        return this;
    }
}
