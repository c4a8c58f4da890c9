/*
 * Turns a press or drag into a value by where the pointer lies across the rectangle, and copies
 * that value to the image late in each frame.
 */
namespace Engine;

/// <summary>A value from 0 to 1, shown by how full an image is. While interactable it can be dragged.</summary>
public sealed class UiSlider : Selectable
{
    public event Action<float>? Changed;

    public UiImage? FillImage { get; set; }

    public float Value
    {
        get;
        set
        {
            // NaN equals nothing, itself included, so the test below could never hold it back.
            // Clamping first means that 1.5 set over 1 raises nothing.
            value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPressed(Pointer pointer) => OnDragged(pointer);

    protected internal override void OnDragged(Pointer pointer)
    {
        if (IsUsable)
            Value = Maths.Fraction(Rect.Area.X, Rect.Area.Max.X, Rect.ToLocal(pointer.Position).X);
    }

    protected override void OnLateFrame() => FillImage?.Fill = Value;
}
