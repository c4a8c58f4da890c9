/*
 * Plays one-shot cues from a fixed pool of sources and a looping hum from a source of its own.
 * OnCreated publishes the instance and builds the sources, and the static methods do nothing while
 * there is no instance. PlaySound takes the first idle source, while OnFrame picks the hum's clip
 * from the hero's speed.
 */
namespace Orvel;

/// <summary>Plays the short cues of game events, and the hero's moving or idle hum. Pausing does not touch it.</summary>
public sealed partial class AudioManager : SceneComponent
{
    const int SourceCount = 10;
    const float FirstVolume = 0.75f;
    const float LeastVolumeChange = 0.05f;
    const float MovingSpeed = 0.15f;

    static AudioManager? instance;
    /// <summary>
    /// Static, so a later manager creates its sources at the volume last set.
    /// </summary>
    static float volume = FirstVolume;

    public bool playMoveIdleSound;
    public float moveIdleVolume = 0.5f;
    public SoundClip? playerMoveClip;
    public SoundClip? playerIdleClip;

    readonly List<SoundSource> audioSourceList = [];
    SoundSource? moveIdleAudioSource;

    public static float GetVolume() => volume;

    public static void SetVolume(float val) => instance.IfExists()?._SetVolume(val);

    /// <param name="loop">Ignored: a cue always plays once.</param>
    public static void PlaySound(SoundClip? clip, bool loop = false) =>
        instance.IfExists()?._PlaySound(clip, false);

    public void _SetVolume(float val)
    {
        // Small steps are dropped: from 0.75, a change to 0.78 does nothing, while 0.85 is
        // applied.
        if (MathF.Abs(volume - val) < LeastVolumeChange)
            return;

        volume = val;
        foreach (SoundSource source in audioSourceList)
            source.Volume = val;
    }

    public void _PlaySound(SoundClip? clip, bool loop)
    {
        if (clip is null)
            return;

        // With all ten busy, FindIndex gives -1, which is raised to 0, so the first source's cue
        // is cut short. The pool must be filled by then.
        SoundSource source = audioSourceList[GetUnusedAudioSourceIndex()];
        source.Clip = clip;
        source.Play();
    }

    /// <summary>When all are playing, the first gives way.</summary>
    public int GetUnusedAudioSourceIndex() =>
        Math.Max(audioSourceList.FindIndex(source => !source.IsPlaying), 0);

    /// <summary>
    /// Creates the source only if there is none yet. At the starting values its volume is 0.75 *
    /// 0.5 = 0.375.
    /// </summary>
    public void CreateMoveIdleAudioSource() =>
        moveIdleAudioSource ??= CreateSource(
            nameof(moveIdleAudioSource),
            volume * moveIdleVolume,
            loop: true
        );

    protected override void OnCreated()
    {
        instance = this;
        for (int i = 1; i <= SourceCount; i++)
            audioSourceList.Add(CreateSource($"AudioSource{i}", volume, loop: false));
        CreateMoveIdleAudioSource();
    }

    protected override void OnFrame()
    {
        UnitPlayer? player = GameControl.GetPlayer();
        if (!playMoveIdleSound || !player.Exists() || moveIdleAudioSource is not { } hum)
            return;

        SoundClip? clip = player.GetVelocity() > MovingSpeed ? playerMoveClip : playerIdleClip;
        if (clip is null)
            hum.Stop();
        else if (clip != hum.Clip || !hum.IsPlaying)
        {
            // Reached only when the clip differs or the hum has stopped; restarting each frame
            // would never let the loop play on.
            hum.Clip = clip;
            hum.Play();
        }
    }

    SoundSource CreateSource(string name, float sourceVolume, bool loop) =>
        new WorldObject(name, Node).Add<SoundSource>(source =>
            (source.Volume, source.Loop) = (sourceVolume, loop)
        );

    /// <summary>
    /// Statics outlive the component, so they are put back by hand.
    /// </summary>
    [ClearedAtShutdown]
    static void Clear() => (instance, volume) = (null, FirstVolume);
}
