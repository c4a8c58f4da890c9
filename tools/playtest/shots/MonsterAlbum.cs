/*
 * Hands each path in MonsterCheck.Kinds to a close-up Showroom as one exhibit, without a clip.
 */
namespace Playtest;

/// <summary>Every kind of monster on one sheet.</summary>
public sealed class MonsterAlbum : Album
{
    const float ThreeQuarterView = 155;

    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        Exhibit[] kinds = [.. MonsterCheck.Kinds.Select(path => new Exhibit(path, Clip: "", Seconds: 0.3f))];
        new Showroom(kinds, far: false, spacing: null).Run(game, ThreeQuarterView, speed: 0);
        // No time may pass here, since Run ends exactly on the moment to show.
        photographer.Take("all", after: 0);
    }
}
