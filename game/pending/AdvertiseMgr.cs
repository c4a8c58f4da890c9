/*
 * Answers each Show at once by calling back with true, whatever the flags say.
 */
namespace Brennlow;

public sealed class AdvertiseMgr : SceneComponent
{
    public static AdvertiseMgr Instance => World.Keep<AdvertiseMgr>();

    public void Init() { }

    public void Show(bool force, bool when_fail, Action<bool> callback) => callback(true);
}
