namespace Playtest;

/// <summary>Every data asset, template and scene can be read, with all that it refers to.</summary>
sealed class AssetCheck : ContentCheck
{
    public override void Run()
    {
        foreach (string path in Assets.List())
            Log.Guard(() => _ = (Assets.Load(path) as ObjectTemplate)?.Root);
    }
}
