namespace States;

/// <summary>A component whose <see cref="instance"/> is the one created or switched on last.</summary>
public abstract class SimpleComponentSingleton<T> : SceneComponent
    where T : SimpleComponentSingleton<T>
{
    public static T? instance
    {
        get => field.IfExists();
        private set;
    }

    protected override void OnCreated() => instance = (T)this;

    protected override void OnSwitchedOn() => instance = (T)this;

    protected override void OnRemoved() => Log.Info($"Singleton {typeof(T).Name} removed");
}
