namespace Engine;

/// <summary>How far each copy of a part may stray, either way.</summary>
sealed class PartJitter
{
    public Vec3 At { get; set; }
    public Vec3 Turn { get; set; }

    /// <summary>A share of its size; the same number on all axes keeps its proportions.</summary>
    public Vec3 Size { get; set; }

    public float Tone { get; set; }

    /// <summary>The chance that a copy is left out.</summary>
    public float Skip { get; set; }

    public Vec3 Scale(Dice dice) =>
        Vec3.One + Size * (Size == new Vec3(Size.X) ? new Vec3(dice.Signed) : dice.Vector);
}
