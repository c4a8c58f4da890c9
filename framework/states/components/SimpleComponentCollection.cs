namespace States;

/// <summary>A component that is listed in <see cref="all"/> from its creation to its removal.</summary>
public abstract class SimpleComponentCollection<T> : SceneComponent
    where T : SimpleComponentCollection<T>
{
    public static readonly List<T> all = [];

    protected override void OnCreated() => all.Add((T)this);

    protected override void OnRemoved() => all.Remove((T)this);
}
