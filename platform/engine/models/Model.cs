/*
 * Reading walks the written bone tree from the root down and flattens it into a list of bones with
 * a lookup by name; a mirrored branch becomes bones of its own. Each bone's parts are prepared on
 * the way and queued with a stamp. MakeGeometry later turns that queue into one mesh and empties
 * it, so reading has to come first.
 */
namespace Engine;

/// <summary>
/// A mesh written as shaped parts, each carried by one bone, with the clips that move the bones. Mistakes are
/// found when it is read, but its triangles are made only when somebody asks for them. See docs/models.md.
/// </summary>
public sealed class Model : Mesh, ISelfReading, ISkeleton
{
    public const int MostBones = 32;

    readonly List<Bone> bones = [];
    readonly Dictionary<string, int> boneIndices = [];
    readonly List<(List<Part> Parts, Stamp Stamp)> unbuilt = [];
    Dictionary<string, AnimationClip> clips = [];

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    /// <summary>-1 when it has no such bone.</summary>
    public int IndexOfBone(string name) => boneIndices.GetValueOrDefault(name, -1);

    public override Asset? Part(string name) => clips.GetValueOrDefault(name);

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        ModelSource source = reader.Read<ModelSource>(node.Map);
        AddBone(Bone.Root, source, parent: -1, mirrored: false, source.Palette);

        clips = source.Clips;
        foreach (var (name, clip) in clips)
            (clip ?? throw node.Error($"the clip '{name}' is empty")).Name = name;
    }

    protected override void MakeGeometry()
    {
        var builder = new MeshBuilder();
        foreach (var (parts, stamp) in unbuilt)
            Engine.Part.BuildAll(parts, stamp, builder);
        unbuilt.Clear();
        SetGeometry(builder.Vertices, builder.Indices);
    }

    void AddBone(
        string name,
        BoneSource source,
        int parent,
        bool mirrored,
        Dictionary<string, Swatch> palette
    )
    {
        // Taken before the children are added, so a parent's index is lower than theirs; Figure
        // multiplies by the parent's finished matrix and needs that order.
        int index = bones.Count;
        if (index == MostBones)
            throw new FormatException($"a model has at most {MostBones} bones, its root included");
        if (!boneIndices.TryAdd(name, index))
            throw new FormatException($"there are two bones called '{name}'");

        // A mirrored bone shares its source's parts; only the pivot and the stamp are flipped, so
        // a pivot at x 0.3 goes to -0.3.
        Mat4 side = mirrored ? Stamp.Mirror : Mat4.Identity;
        bones.Add(new Bone(name, parent, Vec3.Transform(source.Pivot, side)));
        source.Parts.ForEach(part => part.Prepare(palette));
        unbuilt.Add((source.Parts, new Stamp(side, index)));

        foreach (var (childName, written) in source.Bones)
        {
            BoneSource child = written ?? new BoneSource();
            string? twin = Bone.OtherSide(childName);
            if (child.Mirror && twin is null)
                throw new FormatException($"the name of the mirrored bone '{childName}' must end in L or R");

            // If ArmR has Mirror set, its child HandR goes under ArmR here, while ArmL gets only
            // the twin HandL below. A child without a side is left off ArmL unless it is Opposite.
            if (mirrored == child.Opposite)
                AddBone(childName, child, index, mirrored: false, palette);
            if (twin is not null && (mirrored || child.Mirror))
                AddBone(twin, child, index, mirrored: true, palette);
        }
    }
}
