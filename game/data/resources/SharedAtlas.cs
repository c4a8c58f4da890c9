namespace Brennlow;

/// <summary>One reference to an icon atlas in <see cref="ResourcesMgr"/>, however often it is asked for.</summary>
public sealed class SharedAtlas
{
    SpriteAtlas? atlas;

    /// <summary>Holds the atlas at that path, letting go of any other.</summary>
    public void Load(string path)
    {
        if (atlas?.Path == path)
            return;
        Release();
        atlas = ResourcesMgr.LoadSpriteAtlas(path);
    }

    public Sprite? Find(string name) => atlas?.Part(name);

    public void Release()
    {
        ResourcesMgr.UnloadObject(atlas);
        atlas = null;
    }
}
