namespace Engine;

/// <summary>Parts that are placed, coloured and repeated as one. Their positions count from the group's.</summary>
sealed class Group : Part
{
    public List<Part> Parts { get; set; } = [];

    public override void Prepare(Dictionary<string, Swatch> palette)
    {
        base.Prepare(palette);
        Parts.ForEach(part => part.Prepare(palette));
    }

    protected override void BuildCopy(Stamp stamp, MeshBuilder mesh) => BuildAll(Parts, stamp, mesh);
}
