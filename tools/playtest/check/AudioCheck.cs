/*
 * Checks sounds from both ends: each catalogue entry must lead to a clip that loads, and each cue
 * placed in an object template must name an entry of the catalogue.
 */
namespace Playtest;

/// <summary>Every audio id has its clip, and every cue an audio id.</summary>
sealed class AudioCheck : ContentCheck
{
    public override void Run()
    {
        foreach (AudioItem item in Assets.Require<AudioCatalogue>(AudioCatalogue.FileName).Items.Values)
            ExpectAsset(item.ClipPath);

        foreach (string path in Assets.List())
            Log.Guard(() => CheckCues(path));
    }

    static void CheckCues(string path)
    {
        // Assets that are no templates yield an empty list; cues that are switched off are checked
        // too.
        foreach (
            SoundCue cue in (Assets.Load(path) as ObjectTemplate)?.Root.GetAllBelow<SoundCue>(
                includeOff: true
            ) ?? []
        )
        {
            if (cue.Id is not "")
                ExpectSound(path, cue.Id);
        }
    }
}
