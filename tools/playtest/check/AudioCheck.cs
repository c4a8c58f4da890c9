namespace Playtest;

/// <summary>Every audio id has its clip.</summary>
sealed class AudioCheck : ContentCheck
{
    public override void Run()
    {
        foreach (AudioItem item in Assets.Require<AudioCatalogue>(AudioCatalogue.FileName).Items.Values)
            ExpectAsset(item.ClipPath);
    }
}
