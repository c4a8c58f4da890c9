namespace Playtest;

/// <summary>The way on foot to a place, which is found anew when the place moves or the walker is thrown off it.</summary>
public sealed class Route
{
    const float Width = 0.7f;
    const float HeroRadius = 0.55f;
    const float CornerReach = 1;

    /// <summary>How far the place may move before the way is of no use.</summary>
    const float Slack = 2;

    const float FreshSeconds = 3;

    /// <summary>How far from a place with furniture on it a way may end.</summary>
    const float Footing = 5;

    /// <summary>Enough for a walk round the furniture, and too few for one round a wall.</summary>
    const int ShortSearchCells = 600;

    static readonly List<Vec3> trial = [];

    readonly List<Vec3> corners = [];
    Vec3 destination;
    float staleAt;

    public static bool IsShort(Vec3 from, Vec3 to) =>
        Navigation.IsClear(from, to, HeroRadius)
        || Navigation.FindPath(from, to, trial, Width, ShortSearchCells);

    public Vec2 Heading(Vec3 from, Vec3 to)
    {
        if (
            Clock.Time > staleAt
            || Vec3.Distance(to, destination) > Slack
            || corners is [var next, ..] && !Navigation.IsClear(from, next, radius: 0)
        )
        {
            (destination, staleAt) = (to, Clock.Time + FreshSeconds);
            Navigation.FindPath(
                from,
                Navigation.Nearest(to.Flat, Footing, out Vec3 free) ? free : to,
                corners,
                Width
            );
        }

        while (corners is [var corner, ..] && Vec2.Distance(from.XZ, corner.XZ) < CornerReach)
            corners.RemoveAt(0);
        return ((corners is [] ? to : corners[0]) - from).XZ.Normalized;
    }
}
