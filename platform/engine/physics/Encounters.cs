namespace Engine;

/// <summary>Remembers which shapes are in touch, and tells their objects when that begins and ends.</summary>
static class Encounters
{
    /// <summary>Shapes this close count as touching: a pushed-out body and a stopped shot lie exactly on the surface.</summary>
    const float Skin = 0.02f;

    /// <summary>By the two serials, so a shape that was switched off and on again meets everything anew.</summary>
    static readonly Dictionary<long, Encounter> going = [];

    static readonly List<Encounter> begun = [];
    static readonly List<Encounter> ended = [];

    public static void Report()
    {
        foreach (HitShape shape in StepBodies.Shapes)
            Survey(shape);
        foreach (var (key, encounter) in going)
        {
            if (encounter.Frame != Clock.Frame && going.Remove(key) && encounter.IsOverlap)
                ended.Add(encounter);
        }

        Tell(ended, beginning: false);
        Tell(begun, beginning: true);
    }

    static void Survey(HitShape shape)
    {
        bool moving = shape.IsTrigger;
        using Snapshot<HitShape> near = Physics.PartnersOf(
            shape,
            shape.Bounds.Grown(Skin),
            movingTriggers: moving
        );
        foreach (HitShape other in near)
        {
            // Of two shapes that both look, the younger reports, but a solid body never looks for moving triggers.
            if (
                other.Body is not null && other.Serial > shape.Serial && (other.IsTrigger || !moving)
                || shape.Volume.GapTo(other.Volume, out _) > Skin
            )
                continue;

            var encounter = new Encounter(
                shape,
                other,
                KeyOf(shape, other),
                shape.IsTrigger || other.IsTrigger,
                Clock.Frame
            );
            if (!going.ContainsKey(encounter.Key))
                begun.Add(encounter);
            going[encounter.Key] = encounter;
        }
    }

    static void Tell(List<Encounter> encounters, bool beginning)
    {
        foreach (var (first, second, key, isOverlap, _) in encounters)
        {
            // An earlier callback of this step may have switched either off, or even sent it through a pool.
            if (KeyOf(first, second) != key)
                continue;

            int secondSerial = second.Serial;
            Tell(first, second, isOverlap, beginning);
            if (second.Serial == secondSerial)
                Tell(second, first, isOverlap, beginning);
        }
        encounters.Clear();
    }

    static void Tell(HitShape listener, HitShape other, bool isOverlap, bool beginning)
    {
        List<SceneComponent> components = listener.Owner.components;
        for (int i = 0; i < components.Count; i++)
            components[i].Meet(other, isOverlap, beginning);
    }

    /// <summary>Multiplied through, because a long's hash would otherwise be the same for many neighbouring pairs.</summary>
    static long KeyOf(HitShape a, HitShape b) =>
        ((long)Math.Min(a.Serial, b.Serial) << 32 | (uint)Math.Max(a.Serial, b.Serial)) * 0x2545F4914F6CDD1D;

    [ClearedAtShutdown]
    static void Clear() => going.Clear();

    readonly record struct Encounter(HitShape First, HitShape Second, long Key, bool IsOverlap, long Frame);
}
