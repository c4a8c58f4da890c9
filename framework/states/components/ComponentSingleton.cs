namespace States;

/// <summary>A component of which one is wanted, and made if the scene has none.</summary>
public abstract class ComponentSingleton<T> : SceneComponent
    where T : ComponentSingleton<T>, new()
{
    static T? registered;

    public static T instance =>
        registered =
            registered.IfExists()
            ?? World.Find<T>()
            ?? new WorldObject($"{typeof(T).Name} Singleton").Add<T>();

    protected override void OnCreated() => registered = (T)this;

    protected override void OnRemoved()
    {
        if (registered == this)
            registered = null;
    }
}
