namespace Brennlow;

/// <summary>A track, and how strongly it is wanted when it is asked for.</summary>
public sealed class BGM_Priority(string audio_id, int priority)
{
    public string audio_id = audio_id;
    public int priority = priority;

    public BGM_Priority()
        : this("", 1) { }
}
