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

    /// <summary>For a sprite that has to be there: logs the error when it is not.</summary>
    public Sprite? Find(string name, string error)
    {
        Sprite? sprite = Find(name);
        if (sprite is null)
            Log.Error(error);
        return sprite;
    }

    public void Release()
    {
        ResourcesMgr.UnloadObject(atlas);
        atlas = null;
    }
}
