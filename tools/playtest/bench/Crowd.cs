/*
 * Holds the number of monsters and shots steady, so that frame costs are measured under a known
 * load. The constructor needs a floor in play, and prepares the pools, the room and the hero. The
 * caller then runs Replenish before each frame, followed by TakeCensus when the frame should count
 * towards the minimums. Both rebuild the shared list of live monsters from the world, as a frame
 * may have killed some.
 */
namespace Playtest;

/// <summary>
/// A fight of a fixed size in the floor's largest room. The floor's own monsters hunt a hero who fires back and
/// cannot die; whatever falls or lands is replaced in the same frame.
/// </summary>
public sealed class Crowd
{
    const float ShotHeight = 1;
    const float ShotRange = 18;
    const float WallGap = 2;
    const float HeroTurnDegrees = 90;

    static readonly string[] ShotNames = ["Orb", "Arrow", "Shard", "Spit", "Sting"];

    readonly ObjectTemplate[] shotKinds = Array.ConvertAll(
        ShotNames,
        name => Assets.Require<ObjectTemplate>("Shots/" + name)
    );
    /// <summary>
    /// Cloned for each shot, so this one serves only as the pattern.
    /// </summary>
    readonly AttackStats sting = AttackStats.OfEveryElement(1);
    readonly List<ObjectTemplate> monsterKinds;
    readonly List<UnitAI> live = [];
    readonly UnitPlayer hero;
    readonly Bounds room;
    readonly int monsters;
    readonly int shots;

    public Crowd(int monsters, int shots)
    {
        (this.monsters, this.shots) = (monsters, shots);
        if (
            GameMgr.Instance is not { } director
            || GameControl.GetPlayer() is not { } player
            || World.Find<DungeonLayoutBuilder>()?.Model is not { } plan
        )
            throw new InvalidOperationException("a crowd needs a floor that is being played");

        World.FindAll<Mother>().ForEach(nest => nest.Owner.Destroy());
        monsterKinds = director.GetMonsterTemplates(monsters, more_range: false, more_special: true);
        // Sizes each pool by how often its kind was drawn: 20 entries of one kind among 60 ask for
        // 20 objects.
        foreach (var (kind, count) in monsterKinds.CountBy(kind => kind))
            ObjectPoolManager.New(kind, count);

        LayoutCell largest = plan.Rooms.MaxBy(cell => cell.Bounds.Width * cell.Bounds.Length)!;
        Vec3 size = new Vec3(largest.Bounds.Width, 0, largest.Bounds.Length) * plan.GridCellSize;
        // A room of 5 by 4 cells, each 4 units wide, measures 20 by 16 and leaves 16 by 12 inside
        // the gaps.
        room = Bounds.Around(plan.CenterOf(largest), size - new Vec3(2 * WallGap, 0, 2 * WallGap));

        hero = player;
        hero.immortal = true;
        hero.PlaceAt(OnFloor(room.Center));
    }

    /// <summary>The fewest that any frame has had.</summary>
    public int FewestMonsters { get; private set; } = int.MaxValue;

    public int FewestShots { get; private set; } = int.MaxValue;

    public void Replenish()
    {
        hero.energy = hero.GetFullEnergy();
        // The aim follows the game's clock, a full circle every four seconds, and the stick stays
        // tilted until it is fed again.
        Input.Feed.Stick(Stick.Right, (Quat.FromYaw(Clock.Time * HeroTurnDegrees) * Vec3.Forward).XZ);

        // Monsters come before shots, because each shot needs a live monster to fire it.
        FindLiveMonsters();
        while (live.Count < monsters)
            live.Add(Release(Rng.Game.Pick(monsterKinds)));
        for (int flying = ShotsInFlight(); flying < shots; flying++)
            Fire(Rng.Game.Pick(live));
    }

    /// <summary>Counts what is really in the world.</summary>
    public void TakeCensus()
    {
        FindLiveMonsters();
        FewestMonsters = Math.Min(FewestMonsters, live.Count);
        FewestShots = Math.Min(FewestShots, ShotsInFlight());
    }

    /// <summary>
    /// Counts matching shots whoever fired them, the hero's included; other types and states do not
    /// fill the quota.
    /// </summary>
    static int ShotsInFlight()
    {
        int count = 0;
        foreach (ShootObject shot in World.Each<ShootObject>())
            count += shot is { state: _State.Shot, type: _SOType.Simple or _SOType.Homing } ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Searches up to 4 units around, and keeps the point as it is when no free floor is found.
    /// </summary>
    static Vec3 OnFloor(Vec3 point) => Navigation.Nearest(point, 2 * WallGap, out Vec3 free) ? free : point;

    void FindLiveMonsters()
    {
        live.Clear();
        foreach (UnitAI monster in World.Each<UnitAI>())
        {
            if (!monster.destroyed)
                live.Add(monster);
        }
    }

    UnitAI Release(ObjectTemplate kind)
    {
        var spot = new Vec3(
            Rng.Game.Range(room.Min.X, room.Max.X),
            0,
            Rng.Game.Range(room.Min.Z, room.Max.Z)
        );
        var monster = ObjectPoolManager.Spawn(kind, OnFloor(spot), Quat.Identity).Require<UnitAI>();
        // Lets it notice the hero from anywhere in the room.
        monster.SetDetectRange(Define.BigValue);

        // A level gained would stop the floor for its screen.
        monster.valueExp = 0;
        return monster;
    }

    void Fire(UnitAI monster)
    {
        // Shots start at one fixed height, whatever the monster's own, and fly off in a random
        // direction.
        Vec3 muzzle = monster.Node.Position with { Y = ShotHeight };
        ObjectPoolManager
            .Spawn(Rng.Game.Pick(shotKinds), muzzle, Quat.FromYaw(Rng.Game.Range(0, 360f)))
            .Require<ShootObject>()
            .Shoot(monster.Owner.Layer, ShotRange, monster.Node, new AttackInstance(monster, sting.Clone()));
    }
}
