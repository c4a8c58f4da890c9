namespace Playtest;

/// <summary>
/// What the automatic player knows of a fight: no more than the screen shows, and as late as a person would.
/// Some dangers it overlooks altogether.
/// </summary>
public sealed class Senses(RandomSource whim)
{
    /// <summary>About as far as the screen reaches.</summary>
    const float Sight = 15;

    const float QuickestReaction = 0.2f;
    const float SlowestReaction = 0.5f;
    const float OverlookChance = 0.25f;

    /// <summary>How much nearer another monster must be to draw the fire from the present target.</summary>
    const float Loyalty = 2;

    const float ShotHeight = 1;
    const float ShotRadius = 0.45f;

    // When each thing in view is noticed. The two are swapped at every look, which forgets what has gone.
    Dictionary<SceneComponent, float> inView = [];
    Dictionary<SceneComponent, float> lastInView = [];
    Vec3 eye;

    public List<Hazard> Hazards { get; } = [];
    public List<Unit> Monsters { get; } = [];

    /// <summary>The nearest monster that a shot can reach.</summary>
    public Unit? Target { get; private set; }

    public static bool HasLineOfFire(Vec3 from, Vec3 to)
    {
        (from.Y, to.Y) = (ShotHeight, ShotHeight);
        var line = new Ray(from, (to - from).Normalized);
        return !Physics.Linecast(from, to, CombatLayers.Walls, out _)
            && !Physics.SphereCast(line, ShotRadius, Vec3.Distance(from, to) - 1, CombatLayers.Walls, out _);
    }

    public void Observe(UnitPlayer hero)
    {
        eye = hero.Node.Position;
        (inView, lastInView) = (lastInView, inView);
        inView.Clear();
        Hazards.Clear();
        LookForMonsters();
        LookForShots();
        if (Monsters is not [])
            LookForWarnings();
    }

    /// <summary>Warnings and beams are magenta to crimson, which nothing else is.</summary>
    static bool SpellsDanger(RgbaColor color) => color is { R: > 0.9f, G: < 0.2f };

    void LookForMonsters()
    {
        Unit? previous = Target;
        float nearest = float.MaxValue;
        Target = null;
        Monsters.Clear();
        foreach (Unit monster in UnitTracker.GetAllUnitList())
        {
            if (!Notices(monster, overlookChance: 0))
                continue;
            Monsters.Add(monster);
            float distance = Vec3.Distance(eye, monster.Node.Position) - (monster == previous ? Loyalty : 0);
            if (distance < nearest && !monster.immortal && HasLineOfFire(eye, monster.Node.Position))
                (Target, nearest) = (monster, distance);
        }
    }

    void LookForShots()
    {
        foreach (ShootObject shot in World.Each<ShootObject>())
        {
            if (shot is SO_Base || shot.state != _State.Shot || !Notices(shot, OverlookChance))
                continue;
            Vec2 at = shot.Node.Position.XZ;
            Vec2 ahead = shot.Node.Forward.XZ;
            if (shot.type is _SOType.Simple or _SOType.Homing)
                Hazards.Add(new(at, at, shot.hitRadius, ahead * shot.speed));
            else if (shot.type is _SOType.Beam or _SOType.Fan)
                Hazards.Add(new(at, at + ahead * shot.srcRange, shot.hitRadius));
            else
                Hazards.Add(new(at, at, shot.hitRadius));
        }
    }

    void LookForWarnings()
    {
        foreach (GlowVisual disc in World.Each<GlowVisual>())
        {
            if (disc.Look != Look.Disc || !SpellsDanger(disc.Tint) || !Notices(disc, OverlookChance))
                continue;
            Vec3 middle = disc.Node.Position;
            float radius = Vec3.Distance(middle, disc.Node.ToWorld(Vec3.Right * disc.Size.X / 2));
            Hazards.Add(new(middle.XZ, middle.XZ, radius));
        }

        foreach (LineVisual lane in World.Each<LineVisual>())
        {
            if (lane is { Look: Look.Band, Points: [var from, var to] } && Notices(lane, OverlookChance))
                Hazards.Add(new(lane.Node.ToWorld(from).XZ, lane.Node.ToWorld(to).XZ, lane.StartWidth / 2));
        }
    }

    bool Notices(SceneComponent thing, float overlookChance)
    {
        if (Vec3.DistanceSquared(eye, thing.Node.Position) > Sight * Sight)
            return false;
        if (!lastInView.TryGetValue(thing, out float noticed))
        {
            noticed = whim.Chance(overlookChance)
                ? float.MaxValue
                : Clock.Time + whim.Range(QuickestReaction, SlowestReaction);
        }
        inView[thing] = noticed;
        return Clock.Time >= noticed;
    }
}
