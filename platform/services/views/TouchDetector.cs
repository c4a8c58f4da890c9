namespace Services;

/// <summary>Tells swipes from other touches, wherever on the screen they happen.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class TouchDetector : SceneComponent
{
    /// <summary>As a share of the window's height.</summary>
    const float ShortestSwipe = 0.15f;

    const float LongestSwipeSeconds = 0.5f;

    readonly Dictionary<int, (Vec2 Position, float Time)> beginnings = [];

    /// <summary>Where the finger came down and where it lifted, in pixels.</summary>
    public event Action<Vec2, Vec2>? Swiped;

    protected override void OnFrame()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Began)
                beginnings[touch.Id] = (touch.Position, Clock.RealTime);
            if (
                touch.Ended
                && beginnings.Remove(touch.Id, out var start)
                && Clock.RealTime - start.Time <= LongestSwipeSeconds
                && Vec2.Distance(start.Position, touch.Position) >= ShortestSwipe * Display.Height
            )
                Swiped?.Invoke(start.Position, touch.Position);
        }
    }

    protected override void OnSwitchedOff() => beginnings.Clear();
}
