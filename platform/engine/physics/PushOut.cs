namespace Engine;

/// <summary>Parts solid bodies from one another and then from the walls, so that the walls have the last word.</summary>
static class PushOut
{
    /// <summary>A move longer than this within one step is taken for a teleport.</summary>
    const float LongestWalk = 15;

    /// <summary>A body that keeps its height walks over anything that reaches no higher than this.</summary>
    const float StepHeight = 0.3f;

    /// <summary>A move is made in strides of this share of the body's width: too short to carry its middle into a wall.</summary>
    const float StrideShare = 0.35f;

    const float ShortestStride = 0.05f;

    /// <summary>Enough for a body in a corner to get clear of both walls.</summary>
    const int Rounds = 3;

    /// <summary>Settles the bodies that <see cref="StepBodies"/> has gathered for this step.</summary>
    public static void SettleAll()
    {
        for (int i = 0; i < StepBodies.Count; i++)
        {
            PhysicsBody body = StepBodies.Body(i);
            if (body.Freedom != Vec3.Zero && StepBodies.Solid(i) is { } shape)
                ShoveNeighbours(body, shape);
        }
        for (int i = 0; i < StepBodies.Count; i++)
        {
            PhysicsBody body = StepBodies.Body(i);
            if (body.Freedom != Vec3.Zero && StepBodies.Solid(i) is { } shape)
                Walk(body, shape);
            else
                body.Settled = null;
            body.Shove = Vec3.Zero;
        }
    }

    static bool GivesWay(HitShape shape) => shape.Body is { } body && body.Freedom != Vec3.Zero;

    static void ShoveNeighbours(PhysicsBody body, HitShape shape)
    {
        using Snapshot<HitShape> near = Physics.PartnersOf(
            shape,
            shape.Bounds,
            triggers: false,
            fixedSolids: false
        );
        foreach (HitShape other in near)
        {
            if (
                other.IsTrigger
                || other.Serial < shape.Serial
                || other.Body is not { } neighbour
                || !GivesWay(other)
            )
                continue;
            if (shape.Volume.GapTo(other.Volume, out Vec3 away) is not (< 0 and var gap))
                continue;

            // Two bodies on the very same spot still have to choose a way.
            away = (away * body.Freedom).Normalized;
            if (away == Vec3.Zero)
                away = Quat.FromYaw(Noise.Hash(shape.Serial, other.Serial) * 360) * Vec3.Forward;

            float share = neighbour.Mass / (body.Mass + neighbour.Mass);
            body.Shove -= away * (gap * share);
            neighbour.Shove += away * (gap * (1 - share));
        }
    }

    static void Walk(PhysicsBody body, HitShape shape)
    {
        Vec3 asked = body.Node.Position;
        Vec3 goal = asked + body.Shove * body.Freedom;
        Vec3 place =
            body.Settled is { } settled && Vec3.Distance(settled, asked) <= LongestWalk ? settled : asked;
        Vec3 move = goal - place;

        Bounds bounds = shape.Bounds;
        float stride = MathF.Max(MathF.Min(bounds.Size.X, bounds.Size.Z) * StrideShare, ShortestStride);
        Bounds reach = Bounds
            .Around(bounds.Center + place - asked, bounds.Size)
            .Grown(move.Length() + stride);
        using Snapshot<HitShape> obstacles = Physics.PartnersOf(
            shape,
            reach,
            triggers: false,
            yielding: false
        );
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            HitShape other = obstacles[i];
            if (other.IsTrigger || body.Freedom.Y == 0 && other.Bounds.Max.Y <= asked.Y + StepHeight)
                obstacles.RemoveAt(i);
        }

        // What the obstacles push is summed apart, so that a free move ends exactly where it was asked to.
        Vec3 pushed = Vec3.Zero;
        int strides = obstacles.Count == 0 ? 0 : Math.Max(Maths.Ceiling(move.Length() / stride), 1);
        for (int i = 1; i <= strides; i++)
        {
            Vec3 offset = place + move * i / strides + pushed - asked;
            pushed += Escape(body, shape.Volume with { Center = shape.Volume.Center + offset }, obstacles);
        }

        if (goal + pushed != asked)
            body.Node.Position = goal + pushed;
        body.Settled = goal + pushed;
    }

    static Vec3 Escape(PhysicsBody body, RoundedBox volume, Snapshot<HitShape> obstacles)
    {
        Vec3 start = volume.Center;
        for (int round = 0; round < Rounds; round++)
        {
            Vec3 before = volume.Center;
            foreach (HitShape obstacle in obstacles)
            {
                if (volume.GapTo(obstacle.Volume, out Vec3 away) is not (< 0 and var gap))
                    continue;
                away = (away * body.Freedom).Normalized;
                volume = volume with { Center = volume.Center - away * gap };
                body.Velocity -= away * MathF.Min(Vec3.Dot(body.Velocity, away), 0);
            }
            if (volume.Center == before)
                break;
        }
        return volume.Center - start;
    }
}
