namespace TorvaneFramework;

/// <summary>A typed reference that does not keep its target alive.</summary>
public sealed class WeakReference<T>(T? target) : WeakReference(target)
    where T : class
{
    public new T? Target
    {
        get => (T?)base.Target;
        set => base.Target = value;
    }
}
