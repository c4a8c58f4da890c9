namespace Services;

/// <summary>How a view comes or goes. Written as a number, it is a fade of that many seconds.</summary>
[Shorthand(nameof(Seconds))]
public sealed class ViewMotion
{
    const float Overshoot = 1.7f;

    public float Delay { get; set; }
    public float Seconds { get; set; } = 0.18f;
    public bool Fade { get; set; } = true;

    /// <summary>Where the hidden view is, from its place.</summary>
    public Vec2 Slide { get; set; }

    /// <summary>How large the hidden view is.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Goes a little too far before it settles.</summary>
    public bool Springy { get; set; }

    public string Sound { get; set; } = "";

    /// <summary>How much of the way from hidden to shown lies behind it: it is slowest near its place.</summary>
    internal float Ease(float presence)
    {
        float left = 1 - presence;
        return 1 - left * left * (Springy ? (Overshoot + 1) * left - Overshoot : left);
    }
}
