namespace Services;

public sealed partial class AudioPlayer
{
    const float CrossFadeSeconds = 0.8f;

    Voice? music;
    string musicId = "";

    /// <summary>The one track that plays as music, if any. It outlives scenes.</summary>
    public static Voice? CurrentMusic => Instance.music is { IsPlaying: true } track ? track : null;

    /// <summary>Empty while no music plays.</summary>
    public static string CurrentMusicId => CurrentMusic is null ? "" : Instance.musicId;

    /// <summary>Cross-fades to the start of a track. An empty or unknown id only ends the current one.</summary>
    public static Voice? PlayMusic(string id)
    {
        bool replacing = CurrentMusic is not null;
        StopMusic();

        Voice? track = Play(id);
        if (replacing)
            track?.FadeIn(CrossFadeSeconds);
        (Instance.music, Instance.musicId) = (track, id);
        return track;
    }

    public static void StopMusic(float fadeSeconds = CrossFadeSeconds) => CurrentMusic?.Stop(fadeSeconds);
}
