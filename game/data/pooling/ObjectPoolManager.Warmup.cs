namespace Brennlow;

public sealed partial class ObjectPoolManager
{
    const float WarmupSeconds = 4;

    internal static readonly Vec3 OutOfSight = new(1000);

    static AssetGPULoader? assetGPULoader;

    /// <summary>Draws every pooled template once off-screen, so that its first real use does not stall.</summary>
    public static void Warmup()
    {
        if (instance is null || !assetGPULoader.Exists())
            return;

        // What is handed out here may ask for further pools.
        for (int i = 0; i < instance.poolList.Count; i++)
        {
            WorldObject template = instance.poolList.GetAt(i).Key;
            assetGPULoader.PreLoadObject(Spawn(template, OutOfSight, Quat.Identity, WarmupSeconds));
        }
        assetGPULoader.Owner.Destroy(WarmupSeconds);
        assetGPULoader = null;
    }

    static void CreateWarmupCamera()
    {
        if (assetGPULoader.Exists())
            return;

        var holder = new WorldObject(nameof(AssetGPULoader));
        assetGPULoader = holder.Add<AssetGPULoader>();
        assetGPULoader.Init(holder.Add<Camera>(camera => camera.Enabled = false));
    }
}
