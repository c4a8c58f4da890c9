namespace Engine;

/// <summary>Where and how one copy of a part goes into the mesh; groups hand it down to their parts.</summary>
readonly record struct Stamp(Mat4 Placement, int Bone)
{
    public static readonly Mat4 Mirror = Mat4.CreateScale(-1, 1, 1);

    public Paint Paint { get; init; } = new();
    public float Tone { get; init; } = 1;
    public Dice Dice { get; init; }
    public FaceSide[] Hidden { get; init; } = [];
    public float Floor { get; init; } = float.MinValue;
}
