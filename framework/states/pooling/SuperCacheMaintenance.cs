namespace Sarvid;

/// <summary>A scene may hold one, to no effect: the recycler keeps no timed cache that would need flushing.</summary>
public sealed class SuperCacheMaintenance : SceneComponent
{
    public float cacheFlushTime = 60;
}
