namespace Engine;

/// <summary>Walks its object to a destination, round obstacles and apart from other agents. It keeps its height.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class RouteAgent : SceneComponent
{
    /// <summary>A search gives up after so many cells and the agent makes for the nearest place found.</summary>
    const int MostCells = 3000;

    /// <summary>A destination that keeps moving is planned for no more often than this.</summary>
    const float ReplanSeconds = 0.35f;

    const float CornerReached = 0.4f;
    const float ElbowRoom = 0.4f;

    static readonly List<(RouteAgent Agent, Vec2 Place, float Radius, int Row)> crowd = [];

    readonly List<Vec3> corners = [];
    int nextCorner;
    Vec3 velocity;
    Vec3 destination;
    Vec3 plannedFor;
    int plannedEdition;
    float untilReplan;
    bool velocityWasSet;
    Vec2 jostle;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; } = 0.2f;
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether it turns its object the way it walks.</summary>
    public bool TurnsBody { get; set; } = true;

    /// <summary>While set, it keeps its path and does not follow it.</summary>
    [Transient]
    public bool IsStopped { get; set; }

    /// <summary>Setting it overrules the path for this frame.</summary>
    [Transient]
    public Vec3 Velocity
    {
        get => velocity;
        set => (velocity, velocityWasSet) = (value.Flat, true);
    }

    public bool HasPath => corners.Count > 0;

    /// <summary>The destination has moved and the path has yet to follow.</summary>
    public bool PathPending => HasPath && plannedFor != destination;

    public float RemainingDistance
    {
        get
        {
            float sum = 0;
            Vec2 from = Node.Position.XZ;
            for (int i = nextCorner; i < corners.Count; from = corners[i++].XZ)
                sum += Vec2.Distance(from, corners[i].XZ);
            return sum;
        }
    }

    /// <summary>Says no when the agent or the destination is far from anywhere walkable.</summary>
    public bool SetDestination(Vec3 point)
    {
        destination = point;
        if (!HasPath && IsRunning)
            Plan();
        return HasPath;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
    }

    internal static void MoveAll(float seconds)
    {
        foreach (RouteAgent agent in World.Each<RouteAgent>())
            crowd.Add((agent, agent.Node.Position.XZ, agent.Radius, 0));

        Jostle();
        foreach (var (agent, _, _, _) in crowd)
            agent.Move(seconds);
        crowd.Clear();
    }

    protected override void OnSwitchedOff()
    {
        ResetPath();
        velocity = Vec3.Zero;
    }

    /// <summary>
    /// Has neighbours lean away from each other. The crowd is cut into rows as deep as the farthest reach and
    /// sorted along x within each, so that each agent meets only those within reach ahead of it in its own row
    /// and the row after: however tightly a room fills, nobody looks past a few of its neighbours.
    /// </summary>
    static void Jostle()
    {
        float reach = 0;
        foreach (var (_, _, radius, _) in crowd)
            reach = MathF.Max(reach, 2 * radius + ElbowRoom);
        if (reach <= 0)
            return;

        for (int i = 0; i < crowd.Count; i++)
            crowd[i] = crowd[i] with { Row = (int)MathF.Floor(crowd[i].Place.Y / reach) };
        crowd.Sort(static (a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row) : a.Place.X.CompareTo(b.Place.X));

        int rowEnd = 0;
        int below = 0;
        for (int i = 0; i < crowd.Count; i++)
        {
            var (_, place, _, row) = crowd[i];
            if (i == rowEnd)
            {
                while (rowEnd < crowd.Count && crowd[rowEnd].Row == row)
                    rowEnd++;
                below = rowEnd;
            }

            for (int j = i + 1; j < rowEnd && crowd[j].Place.X - place.X < reach; j++)
                Lean(i, j);

            while (
                below < crowd.Count && crowd[below].Row == row + 1 && crowd[below].Place.X <= place.X - reach
            )
                below++;
            for (
                int j = below;
                j < crowd.Count && crowd[j].Row == row + 1 && crowd[j].Place.X - place.X < reach;
                j++
            )
                Lean(i, j);
        }
    }

    static void Lean(int first, int second)
    {
        var (agent, place, radius, _) = crowd[first];
        var (other, otherPlace, otherRadius, _) = crowd[second];
        Vec2 apart = place - otherPlace;
        float wanted = radius + otherRadius + ElbowRoom;
        if (apart.LengthSquared() >= wanted * wanted)
            return;

        Vec2 lean = apart.Normalized * (1 - apart.Length() / wanted);
        agent.jostle += lean;
        other.jostle -= lean;
    }

    void Plan()
    {
        Navigation.FindPath(Node.Position, destination, corners, Radius, MostCells);
        nextCorner = 0;
        plannedFor = destination;
        plannedEdition = Navigation.Grid.Edition;

        // Uneven by place, or a whole pack would plan in the same frame.
        untilReplan = ReplanSeconds * (1 + Maths.Wrap(Node.Position.X + Node.Position.Z, 1)) / 2;
        if (corners.Count > 1)
            untilReplan *= 2;
    }

    void Move(float seconds)
    {
        if (!velocityWasSet)
            velocity = velocity.MoveTowards(
                HasPath && !IsStopped ? Steer(seconds) : Vec3.Zero,
                Acceleration * seconds
            );
        (velocityWasSet, jostle) = (false, Vec2.Zero);
        if (velocity == Vec3.Zero)
            return;

        // A body is kept out of the walls by physics; without one, the grid has to do it.
        Vec3 next = Node.Position + velocity * seconds;
        if (Get<PhysicsBody>() is not null || IsOpen(next) || !IsOpen(Node.Position))
            Node.Position = next;
        else if (Navigation.Grid.NearestOpen(next.XZ, 1) is { } beside)
            Node.Position = Node.Position.MoveTowards(
                new Vec3(beside.X, next.Y, beside.Y),
                velocity.Length() * seconds
            );

        if (TurnsBody && HasPath)
            Node.Rotation = Node.Rotation.TurnTowards(Quat.LookAlong(velocity), AngularSpeed * seconds);

        static bool IsOpen(Vec3 point) => Navigation.Grid.IsOpen(NavCell.At(point.XZ));
    }

    Vec3 Steer(float seconds)
    {
        // With corners ahead it plans again in any case: it may have been pushed behind one.
        untilReplan -= seconds;
        bool outdated =
            PathPending || plannedEdition != Navigation.Grid.Edition || RemainingDistance > StoppingDistance;
        if (untilReplan <= 0 && outdated)
            Plan();
        if (!HasPath)
            return Vec3.Zero;

        while (
            nextCorner < corners.Count - 1
            && (corners[nextCorner] - Node.Position).XZ.Length() < CornerReached
        )
            nextCorner++;

        float left = RemainingDistance - StoppingDistance;
        if (left <= 0)
            return Vec3.Zero;

        // Slowly enough to be able to stop in time, yet fast enough to get there.
        float speed = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left) + 0.1f);
        Vec3 ahead = (corners[nextCorner] - Node.Position).Flat.Normalized;
        return (ahead + jostle.OnGround * 2).Limited(1) * speed;
    }
}
