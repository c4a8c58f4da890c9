namespace States;

/// <summary>A component that is listed in <see cref="all"/> while it is switched on.</summary>
public abstract class ComponentCollection<T> : SceneComponent
    where T : ComponentCollection<T>
{
    public static readonly List<T> all = [];

    /// <summary>Lists the components on and below <paramref name="root"/> ahead of their switching on.</summary>
    public static void Scan(Entity root)
    {
        foreach (T found in root.GetAllBelow<T>())
            Enlist(found);
    }

    protected virtual void OnEnableEx() { }

    protected virtual void OnDisableEx() { }

    protected sealed override void OnSwitchedOn()
    {
        Enlist((T)this);
        OnEnableEx();
    }

    protected sealed override void OnSwitchedOff()
    {
        all.Remove((T)this);
        OnDisableEx();
    }

    // A scan also lists disabled components, which are never switched off.
    protected override void OnRemoved() => all.Remove((T)this);

    static void Enlist(T component)
    {
        if (!all.Contains(component))
            all.Add(component);
    }
}
