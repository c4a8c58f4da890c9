/*
 * Arrange rebuilds a flat list of rectangles by walking down from each root canvas, handing tint,
 * clip, order and pointer state from parent to child, and then sorts it from back to front. Paint
 * reads the list forwards and ObjectAt backwards, so both depend on the last Arrange.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Lays out every canvas once a frame and keeps the result for drawing and for the pointers.</summary>
public static class Canvases
{
    static readonly List<UiElement> elements = [];

    /// <summary>What is on the screen, from back to front.</summary>
    public static ReadOnlySpan<UiElement> Elements => CollectionsMarshal.AsSpan(elements);

    /// <summary>Replaces a painter's quads with this frame's.</summary>
    public static void Paint(UiPainter painter)
    {
        painter.Clear();
        foreach (ref readonly UiElement element in Elements)
        {
            // ObjectAt does not look at the tint, so an element faded to nothing can still stop
            // the pointer.
            if (element.Tint.A <= 0)
                continue;
            foreach (SceneComponent component in element.Rect.Owner.Components)
            {
                if (component is UiGraphic { IsRunning: true } graphic)
                    painter.Paint(graphic, element);
            }
        }
    }

    /// <summary>The frontmost object that stops a pointer at a point of the window.</summary>
    public static WorldObject? ObjectAt(Vec2 point)
    {
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            UiElement element = elements[i];
            if (
                element.MeetsPointer
                && StopsPointer(element.Rect.Owner)
                && element.Clip.Contains(point)
                && element.Rect.Contains(point)
            )
                return element.Rect.Owner;
        }
        return null;
    }

    internal static void Arrange()
    {
        elements.Clear();
        var window = new Rect(0, 0, Display.Width, Display.Height);
        foreach (Canvas canvas in World.Each<Canvas>())
        {
            // The pixels per unit of the root hold for its whole tree, since Apply takes only the
            // order from a canvas further down.
            var top = new UiElement(canvas.Rect, RgbaColor.White, window, canvas.PixelsPerUnit, true, 0, 0);
            if (canvas.IsRoot)
                Visit(canvas.Owner, top);
        }
        // Depth is unique, which settles ties that an unstable sort would otherwise shuffle. An
        // order of 1 comes after every 0, however early it was visited.
        elements.Sort(static (a, b) => (a.Order, a.Depth).CompareTo((b.Order, b.Depth)));
    }

    static void Visit(WorldObject target, UiElement inherited)
    {
        if (RectOf(target) is { } rect)
        {
            // A hidden rectangle ends the walk here, so its children are neither placed nor
            // listed.
            rect.Place();
            if (rect.Hidden)
                return;

            inherited = inherited with
            {
                Rect = rect,
                Tint = inherited.Tint * rect.Tint,
                Depth = elements.Count,
            };
            foreach (SceneComponent component in target.Components)
            {
                // Layouts run here too, before the walk places the children.
                if (component.Enabled)
                    inherited = Apply(component, inherited);
            }
            // The same value is listed and handed down, so a mask or group acts on its own object
            // too. An object without a rectangle hands on what it got.
            elements.Add(inherited);
        }

        foreach (SpatialNode child in target.Node.Children)
        {
            if (child.Owner.IsLive)
                Visit(child.Owner, inherited);
        }
    }

    /// <summary>
    /// Any UiComponent will do, as its Rect property adds a rectangle where there is none.
    /// </summary>
    static UiRect? RectOf(WorldObject target) => target.Get<UiRect>() ?? target.Get<UiComponent>()?.Rect;

    static UiElement Apply(SceneComponent component, in UiElement element)
    {
        switch (component)
        {
            case Canvas canvas:
                return element with { Order = canvas.Order };
            case UiMask:
                // Intersecting with the inherited clip means that a nested mask can only narrow
                // what shows.
                return element with { Clip = element.Clip.Intersection(element.Rect.OnScreen) };
            case CanvasGroup group:
                // Nested groups multiply, so 0.5 within 0.5 leaves 0.25. Once MeetsPointer is off,
                // nothing below turns it on again.
                return element with
                {
                    Tint = element.Tint.WithAlpha(element.Tint.A * Maths.Clamp01(group.Alpha)),
                    MeetsPointer = element.MeetsPointer && group.BlocksPointer,
                };
            case UiLayout layout:
                layout.Arrange();
                break;
        }
        return element;
    }

    static bool StopsPointer(WorldObject target)
    {
        foreach (SceneComponent component in target.Components)
        {
            // The "or" belongs to the pattern, so IsRunning is asked of both kinds.
            if (component.IsRunning && component is PointerTarget or UiGraphic { BlocksPointer: true })
                return true;
        }
        return false;
    }

    [ClearedAtShutdown]
    static void Clear() => elements.Clear();
}
