namespace Services;

/// <summary>Plays a sound of the catalogue at its object each time that is switched on.</summary>
[Shorthand(nameof(Id))]
public sealed class SoundCue : SceneComponent
{
    bool due;

    public string Id { get; set; } = "";

    protected override void OnSwitchedOn() => due = true;

    // Not at once: a pool switches its objects on and off again as it makes them.
    protected override void OnLateFrame()
    {
        if (due)
            AudioPlayer.Play(Id, Node);
        due = false;
        LeaveFrames();
    }
}
