namespace Engine;

/// <summary>
/// The root of a tree of UI objects, which covers the window. Its node is posed so that the world position of
/// anything on it is in pixels. Below another canvas it only gives its objects a drawing order of their own.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Canvas : UiComponent
{
    /// <summary>Higher is drawn later and meets the pointer first.</summary>
    public int Order { get; set; }

    public CanvasScaling Scaling { get; set; }
    public Vec2 ReferenceSize { get; set; } = new(960, 720);

    /// <summary>Pixels to a unit under <see cref="CanvasScaling.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1;

    public bool IsRoot => Node.Parent?.GetAbove<Canvas>() is null;

    public float PixelsPerUnit =>
        Scaling switch
        {
            CanvasScaling.ConstantPixelSize => ScaleFactor,
            CanvasScaling.ScaleWithWidth => Display.Width / ReferenceSize.X,
            _ => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y),
        };

    protected override void OnCreated() => Rect.Arrange();
}
