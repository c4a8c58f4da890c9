namespace Services;

public abstract partial class ListViewAdapter<TParams, THolder>
{
    Glide? glide;
    float glidedFor;

    /// <summary>Scrolls to an item, in place of any such scroll that is under way.</summary>
    /// <param name="viewShare">How far down the view the item's top edge ends up, where the list allows.</param>
    public void SmoothScrollTo(int itemIndex, float seconds, float viewShare = 0, Action? done = null)
    {
        float target = TopOf(itemIndex) - viewShare * Scroll.Rect.Area.Height;
        (glide, glidedFor) = (
            new Glide(Scroll.Offset, Math.Clamp(target, 0, Scroll.Range), seconds, done),
            0
        );
    }

    /// <summary>Gives the callback of a glide that has just ended.</summary>
    Action? AdvanceGlide()
    {
        if (glide is not var (from, to, seconds, done))
            return null;

        glidedFor += Clock.RealFrameTime;
        bool arrived = glidedFor >= seconds;
        Scroll.Velocity = 0;
        Scroll.Offset = arrived ? to : Maths.Lerp(from, to, Maths.SmoothStep(glidedFor / seconds));
        if (!arrived)
            return null;
        glide = null;
        return done;
    }

    readonly record struct Glide(float From, float To, float Seconds, Action? Done);
}
