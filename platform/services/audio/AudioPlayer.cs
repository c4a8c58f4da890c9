namespace Services;

/// <summary>Plays the sounds and the music of the <see cref="AudioCatalogue"/> by their ids.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed partial class AudioPlayer : SceneComponent
{
    /// <summary>Short enough to pass for at once, long enough not to click.</summary>
    const float QuickFade = 0.05f;

    readonly AudioCatalogue? catalogue = Assets.Load<AudioCatalogue>(AudioCatalogue.FileName);
    readonly Dictionary<string, float> categoryVolumes = [];

    /// <summary>Oldest first.</summary>
    readonly List<Sound> sounds = [];

    static AudioPlayer Instance => World.Keep<AudioPlayer>();

    public static bool HasId(string id) => Instance.catalogue?.Items.ContainsKey(id) == true;

    /// <summary>Plays a sound that has no place. None starts for an empty id or too soon after the last.</summary>
    public static Voice? Play(string id) => Instance.Start(id);

    public static Voice? Play(string id, Vec3 position)
    {
        Voice? voice = Play(id);
        voice?.Position = position;
        return voice;
    }

    /// <summary>Plays a sound that follows a node. A loop ends when the node's object is switched off.</summary>
    public static Voice? Play(string id, SpatialNode node)
    {
        Voice? voice = Play(id, node.Position);
        voice?.Follows = node;
        return voice;
    }

    public static bool IsPlaying(string id) => Instance.CountPlaying(id, out _) > 0;

    public static void Stop(string id, float fadeSeconds = 0)
    {
        foreach (Sound sound in Instance.sounds)
        {
            if (sound.Item.Id == id)
                sound.Voice.Stop(fadeSeconds);
        }
    }

    public static void StopCategory(string category, float fadeSeconds = 0)
    {
        foreach (Sound sound in Instance.sounds)
        {
            if (sound.Item.Category == category)
                sound.Voice.Stop(fadeSeconds);
        }
    }

    public static void Pause(string id) => SetPaused(true, id: id);

    public static void Unpause(string id) => SetPaused(false, id: id);

    /// <summary>Holds what sounds now; later sounds of the category play as usual.</summary>
    public static void PauseCategory(string category) => SetPaused(true, category: category);

    public static void UnpauseCategory(string category) => SetPaused(false, category: category);

    public static void PauseAll() => SetPaused(true);

    public static void UnpauseAll() => SetPaused(false);

    public static float GetCategoryVolume(string category) =>
        Instance.categoryVolumes.GetValueOrDefault(category, 1);

    public static void SetCategoryVolume(string category, float volume)
    {
        Instance.categoryVolumes[category] = volume;
        foreach (Sound sound in Instance.sounds)
        {
            if (sound.Item.Category == category)
                sound.Voice.Volume = sound.Item.Volume * volume;
        }
    }

    protected override void OnCreated() => Scenes.Loaded += DropPausedSounds;

    protected override void OnRemoved() => Scenes.Loaded -= DropPausedSounds;

    protected override void OnLateFrame()
    {
        foreach (var (_, voice) in sounds)
        {
            if (voice.Follows is not { Owner.IsLive: false })
                continue;

            // A pooled object is soon somewhere else, and its last sound should not go with it.
            voice.Follows = null;
            if (voice.Loop)
                voice.Stop(QuickFade);
        }
        sounds.RemoveAll(static sound => sound.Voice.IsOver);
    }

    static void SetPaused(bool paused, string? id = null, string? category = null)
    {
        foreach (var (item, voice) in Instance.sounds)
        {
            if ((id is null || item.Id == id) && (category is null || item.Category == category))
                voice.Paused = paused;
        }
    }

    Voice? Start(string id)
    {
        if (id is "")
            return null;
        if (
            catalogue?.Items.GetValueOrDefault(id) is not { } item
            || Assets.Load<SoundClip>(item.ClipPath) is not { } clip
        )
        {
            Log.Warning($"there is no sound '{id}'");
            return null;
        }
        if (Clock.RealTime - item.LastPlayed < item.MinInterval)
            return null;

        if (CountPlaying(id, out Voice? oldest) >= item.MaxVoices)
            oldest?.Stop(QuickFade);

        Voice voice = Mixer.Play(clip);
        voice.Loop = item.Loop;
        voice.Volume = item.Volume * GetCategoryVolume(item.Category);
        voice.Pitch = 1 + Rng.Cosmetic.Range(-item.PitchJitter, item.PitchJitter);
        item.LastPlayed = Clock.RealTime;
        sounds.Add(new Sound(item, voice));
        return voice;
    }

    int CountPlaying(string id, out Voice? oldest)
    {
        oldest = null;
        int count = 0;
        foreach (var (item, voice) in sounds)
        {
            if (item.Id == id && voice.IsPlaying)
            {
                oldest ??= voice;
                count++;
            }
        }
        return count;
    }

    /// <summary>What one scene left paused would otherwise sound when the next one resumes.</summary>
    void DropPausedSounds()
    {
        foreach (var (_, voice) in sounds)
        {
            if (voice.Paused && voice != music)
                voice.Stop();
        }
    }

    readonly record struct Sound(AudioItem Item, Voice Voice);
}
