namespace Engine;

/// <summary>One line of a model: a shape or a group, with its place, its colour and its copies.</summary>
abstract class Part : ISelfReading
{
    ContentNode? source;

    public Vec3 At { get; set; }
    public Quat Turn { get; set; } = Quat.Identity;
    public Vec3 Size { get; set; } = Vec3.One;

    /// <summary>None takes the colour of the group around it.</summary>
    public Paint? Color { get; set; }

    /// <summary>Colours of which each copy draws one.</summary>
    public List<Paint> Pick { get; set; } = [];

    public bool Mirror { get; set; }
    public RowRepeat? Row { get; set; }
    public GridRepeat? Grid { get; set; }
    public AroundRepeat? Around { get; set; }
    public PartJitter Jitter { get; set; } = new();
    public int Seed { get; set; }

    /// <summary>Leaves out the faces that look these ways.</summary>
    public FaceSide[] Hide { get; set; } = [];

    /// <summary>Leaves out the faces that do not rise above this height of the model.</summary>
    public float? Floor { get; set; }

    /// <summary>What is left to scale after the part has made its faces.</summary>
    protected virtual Vec3 Scale => Size;

    protected virtual IEnumerable<Paint?> Paints => [Color, .. Pick];

    /// <summary>What keeps it from being built, if anything.</summary>
    protected virtual string? Mistake => null;

    public static void BuildAll(List<Part> parts, Stamp stamp, MeshBuilder mesh)
    {
        for (int i = 0; i < parts.Count; i++)
            parts[i].Build(stamp with { Dice = stamp.Dice.For(i) }, mesh);
    }

    /// <summary>Looks up its colours and reports its mistakes.</summary>
    public virtual void Prepare(Dictionary<string, Swatch> palette)
    {
        if (Mistake is { } mistake && source is not null)
            throw source.Error(mistake);
        foreach (Paint? paint in Paints)
            paint?.Mix(palette);
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        source = node;
        reader.ReadMembers(this, node.Map);
    }

    protected abstract void BuildCopy(Stamp stamp, MeshBuilder mesh);

    void Build(Stamp outer, MeshBuilder mesh)
    {
        outer = outer with { Hidden = [.. outer.Hidden, .. Hide], Floor = Floor ?? outer.Floor };
        int copy = 0;
        foreach (Mat4 place in Places())
        {
            Dice dice = outer.Dice.For(Seed).For(copy++);
            if (dice.Value < Jitter.Skip)
                continue;

            Mat4 placement = OwnPose(dice) * place;
            Stamp stamp = outer with
            {
                Placement = placement * outer.Placement,
                Paint = Pick is [] ? Color ?? outer.Paint : Pick[(int)(dice.For(4).Value * Pick.Count)],
                Tone = outer.Tone * (1 + Jitter.Tone * dice.For(5).Signed),
                Dice = dice.For(6),
            };
            BuildCopy(stamp, mesh);
            if (Mirror)
                BuildCopy(stamp with { Placement = placement * Stamp.Mirror * outer.Placement }, mesh);
        }
    }

    Mat4 OwnPose(Dice dice) =>
        Mat4.CreateScale(Scale * Jitter.Scale(dice.For(1)))
        * Mat4.CreateFromQuaternion(Quat.FromAngles(Jitter.Turn * dice.For(2).Vector) * Turn)
        * Mat4.CreateTranslation(Jitter.At * dice.For(3).Vector);

    IEnumerable<Mat4> Places() =>
        from turn in Around?.Turns() ?? [Mat4.Identity]
        from cell in Grid?.Places() ?? [Mat4.Identity]
        from step in Row?.Places() ?? [Mat4.Identity]
        select step * cell * Mat4.CreateTranslation(At) * turn;
}
