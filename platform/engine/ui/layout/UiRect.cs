namespace Engine;

/// <summary>
/// An object's rectangle on a canvas, in canvas units with y up. It puts its node at the pivot, and follows
/// when code moves the node instead.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class UiRect : SceneComponent, ISelfReading
{
    const string AnchorKey = "anchor";

    Vec2 position;

    /// <summary>Where the node was left; anywhere else means that code has moved it since.</summary>
    Vec2 placedAt;

    /// <summary>The corners, as shares of the parent's rectangle, of the box that this one hangs on.</summary>
    public Vec2 AnchorMin { get; set; } = new(0.5f);

    public Vec2 AnchorMax { get; set; } = new(0.5f);
    public Vec2 Pivot { get; set; } = new(0.5f);

    /// <summary>Kept clear inside the parent's rectangle before the anchors apply.</summary>
    public Edges Margin { get; set; }

    /// <summary>Added to the size of the anchors' box, which for a point is nothing.</summary>
    public Vec2 Size { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Where a fitted or stretched width stops growing.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vec2 Position
    {
        get
        {
            if (Owner.IsLive && Node.LocalPosition.XY != placedAt)
                Place();
            return position;
        }
        set
        {
            (position, placedAt) = (value, Node.LocalPosition.XY);
            if (Owner.IsLive)
                Place();
        }
    }

    /// <summary>A passing offset, for animations that must leave <see cref="Position"/> alone.</summary>
    [Transient]
    public Vec2 Shift { get; set; }

    /// <summary>Multiplies the colours of everything on and below it.</summary>
    [Transient]
    public RgbaColor Tint { get; set; } = RgbaColor.White;

    /// <summary>Takes it and everything below it off the screen while their components run on.</summary>
    [Transient]
    public bool Hidden { get; set; }

    /// <summary>The rectangle around the pivot, as last laid out.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box around it, in the window's pixels.</summary>
    public Rect OnScreen
    {
        get
        {
            Vec2 center = Node.ToWorld(new Vec3(Area.Center, 0)).XY;
            Vec2 half = Area.Size / 2 * Node.Scale.XY;
            Vec2 reach = Vec2.Abs(Node.Right.XY * half.X) + Vec2.Abs(Node.Up.XY * half.Y);
            return Rect.Between(center - reach, center + reach);
        }
    }

    /// <summary>The place that a layout has given it in the parent's area.</summary>
    internal Rect Slot { get; set; }

    /// <summary>Sets the anchors and the pivot together.</summary>
    public void SetAnchor(Anchor anchor) =>
        (AnchorMin, AnchorMax, Pivot) = (anchor.Span.Min, anchor.Span.Max, anchor.Point);

    /// <summary>A point of the window, in this rectangle's units from its pivot.</summary>
    public Vec2 ToLocal(Vec2 screenPoint) => Node.ToLocal(new Vec3(screenPoint, Node.Position.Z)).XY;

    public bool Contains(Vec2 screenPoint) => Node.Scale.X != 0 && Area.Contains(ToLocal(screenPoint));

    /// <summary>Lays out this rectangle and all below it now, for code that cannot wait for the frame's end.</summary>
    public void Arrange()
    {
        Place();
        Get<UiLayout>()?.Arrange();
        foreach (SpatialNode child in Node.Children)
            child.Get<UiRect>()?.Arrange();
    }

    protected override void OnCreated() => Arrange();

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        if (node.Map[AnchorKey] is { } anchor)
            SetAnchor(reader.Read<Anchor>(anchor));
        reader.ReadMembers(this, node.Map.Without(AnchorKey));
    }

    /// <summary>Its width where <paramref name="stretch"/> comes from the anchors.</summary>
    internal float WantedWidth(float stretch = 0) =>
        (Fit & Fit.Width) != 0 && Get<IMeasurable>() is { } contents
            ? MathF.Min(MathF.Max(contents.WantedWidth(), Size.X), MaxWidth)
            : MathF.Min(stretch + Size.X, MaxWidth);

    internal float WantedHeight(float width, float stretch = 0) =>
        (Fit & Fit.Height) != 0 && Get<IMeasurable>() is { } contents
            ? MathF.Max(contents.WantedHeight(width), Size.Y)
            : stretch + Size.Y;

    internal void Place()
    {
        if (Get<Canvas>() is { IsRoot: true } canvas)
            CoverWindow(canvas.PixelsPerUnit);
        else if (!IgnoresLayout && Node.Parent?.Get<UiLayout>() is { Enabled: true })
            Settle(Slot.Min + Slot.Size * Pivot, Slot.Size);
        else
            HangOnAnchors();
    }

    void CoverWindow(float pixelsPerUnit)
    {
        Node.LocalScale = new Vec3(pixelsPerUnit);
        Settle(Display.Size * Pivot, Display.Size / pixelsPerUnit);
    }

    void HangOnAnchors()
    {
        Rect room = Margin.Inside(ParentArea());
        Vec2 stretch = room.Size * (AnchorMax - AnchorMin);
        Vec2 origin = room.Min + room.Size * AnchorMin + stretch * Pivot;
        if (Node.LocalPosition.XY != placedAt)
            position = Node.LocalPosition.XY - origin;

        float width = WantedWidth(stretch.X);
        Settle(origin + position, new Vec2(width, WantedHeight(width, stretch.Y)));
    }

    Rect ParentArea()
    {
        for (SpatialNode? above = Node.Parent; above is not null; above = above.Parent)
        {
            if ((above.Get<UiRect>() ?? above.Get<UiComponent>()?.Rect) is { } parent)
                return parent.Area;
        }
        return default;
    }

    void Settle(Vec2 pivotAt, Vec2 size)
    {
        size = Vec2.Max(size, Vec2.Zero);
        Area = Rect.Between(-size * Pivot, size * (Vec2.One - Pivot));
        placedAt = pivotAt + Shift;
        Node.LocalPosition = new Vec3(placedAt, Node.LocalPosition.Z);
    }
}
