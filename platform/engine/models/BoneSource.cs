namespace Engine;

/// <summary>A bone as content writes it.</summary>
class BoneSource
{
    public Vec3 Pivot { get; set; }

    /// <summary>Also makes the other side's bone, with these parts and those child bones that have a side.</summary>
    public bool Mirror { get; set; }

    /// <summary>Hangs it, as written, on its parent's mirror image and not on the parent: a shield on the other arm.</summary>
    public bool Opposite { get; set; }

    public List<Part> Parts { get; set; } = [];
    public OrderedDictionary<string, BoneSource?> Bones { get; set; } = [];
}
