/*
 * Holds the floor's tracks with their priorities and passes requests to one BGMMgr, which decides
 * what is heard. The private overloads name the director as the actor, so asking again for a track
 * adds nothing, and one StopBGM withdraws the director's claim.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    public BGM_Priority defaultBGM = new("BGM_Map_01", 0);

    /// <summary>Heard only where a scene gives it a higher priority than the floor's own music.</summary>
    public BGM_Priority motherBGM = new("BGM_Mother", 0);

    /// <summary>
    /// By default above the floor's 0 and below the 1200 of the shop and farewell music, which can
    /// therefore interrupt it.
    /// </summary>
    public BGM_Priority deadBGM = new("BGM_Dead_01", 1100);
    public BGM_Priority successBGM = new("BGM_Ending_01", 1200);
    public BGM_Priority failBGM = new("BGM_Ending_01", 1200);
    public BGM_Priority shopBGM = new("BGM_Shop_01", 1200);

    readonly BGMMgr bgmMgr = new();

    public void PlayBGM(object actor, string audio_id, int priority) =>
        bgmMgr.PlayBGM(actor, audio_id, priority);

    public void StopBGM(object actor, string audio_id) => bgmMgr.StopBGM(actor, audio_id);

    void PlayBGM(BGM_Priority music) => PlayBGM(this, music.audio_id, music.priority);

    void StopBGM(BGM_Priority music) => StopBGM(this, music.audio_id);
}
