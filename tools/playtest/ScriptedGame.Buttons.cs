namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>
    /// Where a pointer would now reach a button or toggle; none while it is hidden or covered. It goes by its
    /// name, or by the end of its object's path, such as "Music/On".
    /// </summary>
    public Vec2? PointOf(string button)
    {
        foreach (UiButton candidate in World.Each<UiButton>())
        {
            bool isMeant =
                (candidate as ViewButton)?.ButtonName == button
                || $"/{candidate.Owner}".EndsWith($"/{button}");
            Vec2 middle = candidate.Rect.OnScreen.Center;
            if (isMeant && Canvases.ObjectAt(middle)?.GetAbove<UiButton>() == candidate)
                return middle;
        }
        return null;
    }

    /// <summary>Clicks a button with the mouse, once it can be reached and its views have come to rest.</summary>
    public void Click(string button) => Click(AwaitButton(button));

    public void Tap(string button) => Tap(AwaitButton(button));

    /// <summary>Keeps the mouse button down on it for some seconds.</summary>
    public void Hold(string button, float seconds)
    {
        Input.Feed.Mouse(AwaitButton(button));
        Hold(Key.MouseLeft, seconds);
    }

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Key(key, down: true);
        Run(seconds);
        Input.Feed.Key(key, down: false);
        Step();
    }

    static bool IsAtRest(SpatialNode? node) =>
        node is null || node.Get<View>() is null or { IsShown: true } && IsAtRest(node.Parent);

    Vec2 AwaitButton(string button)
    {
        const float Patience = 10;
        RunUntil(() => PointOf(button) is { } point && IsAtRest(Canvases.ObjectAt(point)?.Node), Patience);
        return PointOf(button) ?? throw new InvalidOperationException($"no button '{button}' can be reached");
    }
}
