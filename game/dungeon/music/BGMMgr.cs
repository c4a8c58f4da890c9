namespace Brennlow;

/// <summary>Decides which of the tracks that are wanted on a floor plays.</summary>
public sealed class BGMMgr
{
    const int NoPriority = -1;

    /// <summary>Every live request, playing or not. Ties go to the first that the table lists.</summary>
    readonly Dictionary<string, BGM_Info> playingBGM = [];

    /// <summary>Asks for a track. It interrupts only a lower priority, or music that nobody here asked for.</summary>
    public void PlayBGM(object actor, string audio_id, int priority)
    {
        if (audio_id is "")
            return;

        if (!playingBGM.TryGetValue(audio_id, out BGM_Info? request))
        {
            if (
                !playingBGM.TryGetValue(AudioPlayer.CurrentMusicId, out BGM_Info? playing)
                || playing.priority < priority
            )
                AudioPlayer.PlayMusic(audio_id);
            playingBGM[audio_id] = request = new BGM_Info { priority = priority };
        }
        request.AddRefActor(actor);
    }

    /// <summary>Withdraws a request. When its track is playing and unwanted now, the strongest other takes over.</summary>
    public void StopBGM(object actor, string audio_id)
    {
        if (!playingBGM.TryGetValue(audio_id, out BGM_Info? request) || !request.RemoveRefActor(actor))
            return;

        playingBGM.Remove(audio_id);
        if (AudioPlayer.CurrentMusicId == audio_id)
            AudioPlayer.PlayMusic(Strongest());
    }

    public void StopAll()
    {
        AudioPlayer.StopMusic();
        playingBGM.Clear();
    }

    string Strongest()
    {
        var best = (Id: "", Priority: NoPriority);
        foreach (var (id, request) in playingBGM)
        {
            if (request.priority > best.Priority)
                best = (id, request.priority);
        }
        return best.Id;
    }

    public sealed class BGM_Info
    {
        public int priority = NoPriority;

        readonly List<object> refActors = [];

        public void AddRefActor(object actor)
        {
            if (!refActors.Contains(actor))
                refActors.Add(actor);
        }

        /// <summary>Says whether that was the last actor.</summary>
        public bool RemoveRefActor(object actor) => refActors.Remove(actor) && refActors.Count == 0;
    }
}
