namespace Services;

/// <summary>
/// Creatures that flit about a point, for looks alone. They fly in from afar when <see cref="MemberCount"/> rises
/// and away when it falls.
/// </summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class FlockSwarm : SceneComponent
{
    const float WaypointReached = 1;
    const float PersonalSpace = 0.8f;

    readonly List<Flyer> flyers = [];
    float untilForcedWaypoints;

    public ObjectTemplate? Member { get; set; }
    public int MemberCount { get; set; }

    /// <summary>In the world.</summary>
    public Vec3 TargetPosition { get; set; }

    /// <summary>How far from the target they roam along each axis.</summary>
    public Vec3 Roam { get; set; } = new(8, 1, 6);

    /// <summary>How far from the target they appear and vanish.</summary>
    public float Horizon { get; set; } = 18;

    public Interval Speed { get; set; } = new(6, 9);

    /// <summary>How quickly they swing round to a new heading.</summary>
    public float Agility { get; set; } = 3;

    /// <summary>Whether all change course together every <see cref="ForcedWaypointSeconds"/>.</summary>
    public bool ForcedWaypoints { get; set; }

    public float ForcedWaypointSeconds { get; set; } = 1.5f;

    /// <summary>The audio id that is played as the first one arrives.</summary>
    public string Sound { get; set; } = "";

    static RandomSource Random => Rng.Cosmetic;

    protected override void OnFrame()
    {
        if (flyers is [] && MemberCount > 0)
            AudioPlayer.Play(Sound);
        if (flyers.Count < MemberCount && Member is not null)
            Arrive(Member);

        bool forced = ForcedWaypoints && (untilForcedWaypoints -= Clock.FrameTime) <= 0;
        if (forced)
            untilForcedWaypoints = ForcedWaypointSeconds;

        for (int i = flyers.Count - 1; i >= 0; i--)
        {
            Flyer flyer = flyers[i];
            if (i < MemberCount)
                Roaming(flyer, forced);
            else if (HasLeft(flyer))
            {
                flyer.Node.Owner.Destroy();
                flyers.RemoveAt(i);
            }
        }
    }

    protected override void OnSwitchedOff()
    {
        foreach (Flyer flyer in flyers)
            flyer.Node.Owner.Destroy();
        flyers.Clear();
    }

    void Arrive(ObjectTemplate member)
    {
        Vec3 start = DrawWaypoint() - Node.Right * Horizon;
        SpatialNode node = member.Instantiate(start, Quat.LookAlong(Node.Right)).Node;
        flyers.Add(new Flyer(node, Random.Range(Speed.Min, Speed.Max)) { Waypoint = DrawWaypoint() });
    }

    Vec3 DrawWaypoint() => TargetPosition + Random.InBall() * Roam;

    void Roaming(Flyer flyer, bool forced)
    {
        Vec3 toWaypoint = flyer.Waypoint - flyer.Node.Position;

        // A waypoint within its turning circle would be circled for ever.
        if (forced || toWaypoint.Length() < WaypointReached + flyer.Speed / Agility)
            flyer.Waypoint = DrawWaypoint();
        Fly(flyer, toWaypoint);
    }

    bool HasLeft(Flyer flyer)
    {
        Vec3 away = (flyer.Node.Position - TargetPosition).Flat;
        Fly(flyer, away);
        return away.Length() > Horizon;
    }

    void Fly(Flyer flyer, Vec3 heading)
    {
        SpatialNode node = flyer.Node;
        heading = heading.Normalized;
        foreach (Flyer other in flyers)
        {
            Vec3 apart = node.Position - other.Node.Position;
            if (apart.Length() < PersonalSpace)
                heading += apart.Normalized;
        }

        node.Rotation = node.Rotation.SlerpTo(Quat.LookAlong(heading), Agility * Clock.FrameTime);
        node.Position += node.Forward * flyer.Speed * Clock.FrameTime;
    }

    sealed record Flyer(SpatialNode Node, float Speed)
    {
        public Vec3 Waypoint { get; set; }
    }
}
