namespace Engine;

/// <summary>
/// Behaviour on an object. Its public fields and settable properties are what content may set and what a
/// copy takes along, unless they are <see cref="TransientAttribute"/>.
/// </summary>
public abstract partial class SceneComponent : Entity
{
    protected SceneComponent()
    {
        kind = ComponentKind.Of(GetType());
        seats = new int[kind.SeatCount];
    }

    /// <summary>The component's own switch; see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on a live object.</summary>
    public bool IsRunning => Enabled && Owner.IsLive && !ended;

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        End();
        Owner.components.Remove(this);
        Owner.componentsEdition++;
    }

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Once, when the object first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnSwitchedOn() { }

    /// <summary>Once in the component's life, before its first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step; there is none while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the routines and the animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>At destruction, if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }
}
