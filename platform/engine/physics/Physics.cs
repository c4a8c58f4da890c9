namespace Engine;

/// <summary>Questions about the hit shapes, triggers included, and the rules of what touches what.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>Stands in for a cast without a limit.</summary>
    const float LongestCast = 2000;

    static LayerMask[]? touching;

    static LayerMask[] Touching => touching ??= ReadLayerRules();

    /// <summary>The first shape along a ray. One that the ray starts on or in is hit at 0.</summary>
    public static bool Raycast(Ray ray, float distance, LayerMask layers, out CastHit hit) =>
        SphereCast(ray, radius: 0, distance, layers, out hit);

    public static bool Linecast(Vec3 from, Vec3 to, LayerMask layers, out CastHit hit) =>
        Raycast(new Ray(from, (to - from).Normalized), Vec3.Distance(from, to), layers, out hit);

    /// <summary>The first shape that a moving ball meets. Shapes that it starts in are passed over.</summary>
    public static bool SphereCast(Ray ray, float radius, float distance, LayerMask layers, out CastHit hit)
    {
        using Snapshot<CastHit> hits = SphereCastAll(ray, radius, distance, layers);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Every shape that a moving ball meets, nearest first.</summary>
    public static Snapshot<CastHit> SphereCastAll(Ray ray, float radius, float distance, LayerMask layers)
    {
        distance = MathF.Min(distance, LongestCast);
        Bounds swept = new Bounds(ray.Origin, ray.Origin).Including(ray.At(distance)).Grown(radius);
        using Snapshot<HitShape> near = Broadphase.Near(swept, layers);

        var hits = Snapshot<CastHit>.Borrow();
        foreach (HitShape shape in near)
        {
            if (
                shape.Volume.Cast(ray, radius, distance, out float travelled, out Vec3 normal)
                && (travelled > 0 || radius == 0)
            )
                hits.Add(new CastHit(shape, ray.At(travelled) - normal * radius, normal, travelled));
        }
        hits.Sort(static (a, b) => (a.Distance, a.Shape.Serial).CompareTo((b.Distance, b.Shape.Serial)));
        return hits;
    }

    /// <summary>The shapes that a ball touches, oldest first.</summary>
    public static Snapshot<HitShape> OverlapSphere(Vec3 center, float radius, LayerMask layers)
    {
        Snapshot<HitShape> shapes = Broadphase.Near(new Bounds(center, center).Grown(radius), layers);
        for (int i = shapes.Count - 1; i >= 0; i--)
        {
            if (shapes[i].DistanceTo(center) > radius)
                shapes.RemoveAt(i);
        }
        return shapes;
    }

    /// <summary>Whether shapes of two layers pass through each other unnoticed. Casts are not affected.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        SetRule(Touching, first, second, ignore);

    /// <summary>Lets two shapes pass through each other unnoticed until either is switched off.</summary>
    public static void Ignore(HitShape first, HitShape second)
    {
        var (older, younger) = first.Serial < second.Serial ? (first, second) : (second, first);
        if (older.Serial != 0)
            younger.Ignore(older);
    }

    internal static void Step()
    {
        StepBodies.Gather();
        for (int i = 0; i < StepBodies.Count; i++)
            StepBodies.Body(i).Accelerate(Clock.FrameTime);
        PushOut.SettleAll();
        Encounters.Report();
    }

    /// <summary>The shapes of other objects within <paramref name="region"/> that the rules let this one touch.</summary>
    internal static Snapshot<HitShape> PartnersOf(
        HitShape shape,
        Bounds region,
        bool triggers = true,
        bool movingTriggers = true,
        bool fixedSolids = true,
        bool yielding = true
    )
    {
        int layer = shape.Owner.Layer;
        Snapshot<HitShape> near = Broadphase.Near(
            region,
            new LayerMask(Touching[layer].Bits & ~shape.PassesThrough.Bits),
            triggers,
            triggers && movingTriggers,
            fixedSolids,
            yielding
        );
        int kept = 0;
        for (int i = 0; i < near.Count; i++)
        {
            HitShape other = near[i];
            if (
                other.Owner != shape.Owner
                && !other.PassesThrough.Contains(layer)
                && !(shape.Serial > other.Serial ? shape.Ignores(other) : other.Ignores(shape))
            )
                near[kept++] = other;
        }
        near.RemoveRange(kept, near.Count - kept);
        return near;
    }

    static void SetRule(LayerMask[] rules, int first, int second, bool ignore)
    {
        rules[first] = ignore ? rules[first].Without(second) : rules[first].With(second);
        rules[second] = ignore ? rules[second].Without(first) : rules[second].With(first);
    }

    static LayerMask[] ReadLayerRules()
    {
        LayerMask[] rules = [.. Enumerable.Repeat(LayerMask.All, 32)];
        Project project = Project.Current;
        foreach (var (layer, others) in project.NeverTouch)
        {
            foreach (string other in others)
                SetRule(rules, project.Layer(layer), project.Layer(other), ignore: true);
        }
        return rules;
    }

    [ClearedAtShutdown]
    static void Clear() => touching = null;
}
