namespace Brennlow;

/// <summary>A routine's wait that runs on while the game is paused.</summary>
public sealed class RealtimeWait(float seconds) : Wait
{
    float waitTime = Clock.RealTime + seconds;

    public override bool IsOver => Clock.RealTime >= waitTime;

    /// <summary>The same wait once more, from now: a loop needs no new one each time round.</summary>
    public RealtimeWait Restarted()
    {
        waitTime = Clock.RealTime + seconds;
        return this;
    }
}
