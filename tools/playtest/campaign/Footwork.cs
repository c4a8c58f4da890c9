namespace Playtest;

/// <summary>Where the automatic player steps: it weighs standing still and every way round, and takes the least bad.</summary>
public sealed class Footwork
{
    const int Ways = 12;

    /// <summary>Seconds of walking by which a way is judged.</summary>
    const float Foresight = 0.45f;

    const float HeroRadius = 0.55f;
    const float HazardMargin = HeroRadius + 0.4f;

    /// <summary>How near it lets a monster's body come.</summary>
    const float PersonalSpace = 4.5f;

    /// <summary>It fights at this share of its weapon's range, and never from further than it sees well.</summary>
    const float RangeShare = 0.7f;
    const float LongestRange = 10;

    // What each consideration weighs.
    const float HazardCost = 6;
    const float CrowdingCost = 0.5f;
    const float RangeCost = 1;
    const float DeadEndCost = 1;
    const float WishCost = 2.5f;
    const float TurnCost = 0.3f;

    static readonly Vec2[] ways =
    [
        Vec2.Zero,
        .. Enumerable.Range(0, Ways).Select(i => (Quat.FromYaw(360f * i / Ways) * Vec3.Forward).XZ),
    ];

    Vec2 last;

    public Vec2 Travel(UnitPlayer hero, Senses senses, Vec2 wish) =>
        senses.Hazards is [] ? wish : Choose(hero, senses, null, wish);

    /// <param name="wish">Where it would like to go besides, or zero.</param>
    public Vec2 Fight(UnitPlayer hero, Senses senses, Unit target, Vec2 wish) =>
        Choose(hero, senses, target, wish);

    static float Danger(Senses senses, Vec2 start, Vec2 pace)
    {
        float cost = 0;
        foreach (Hazard hazard in senses.Hazards)
            cost += HazardCost * MathF.Max(hazard.DepthOf(start, pace, Foresight) + HazardMargin, 0);

        // Half way too, or it would try to walk through a monster to the room behind it.
        Vec2 end = start + pace * Foresight;
        foreach (Unit monster in senses.Monsters)
            cost += CrowdingCost * (Crowding(monster, end) + Crowding(monster, (start + end) / 2)) / 2;
        return cost;
    }

    static float Crowding(Unit monster, Vec2 point) =>
        MathF.Pow(MathF.Max(PersonalSpace - Gap(monster, point), 0), 2);

    static float Gap(Unit monster, Vec2 point) =>
        Vec2.Distance(monster.Node.Position.XZ, point)
        - ((monster.thisCollider as CapsuleShape)?.Radius ?? 0);

    Vec2 Choose(UnitPlayer hero, Senses senses, Unit? target, Vec2 wish)
    {
        Vec2 start = hero.Node.Position.XZ;
        float speed = hero.moveSpeed * hero.GetTotalSpeedMultiplier();
        float range = MathF.Min(RangeShare * hero.GetRange(), LongestRange);
        (Vec2 Way, float Cost) best = (wish, float.MaxValue);
        foreach (Vec2 way in ways)
        {
            Vec2 stride = way * speed * Foresight;
            float cost =
                Danger(senses, start, way * speed)
                - WishCost * Vec2.Dot(way, wish)
                + TurnCost * Vec2.Distance(way, last);
            if (target is not null)
                cost += RangeCost * MathF.Max(Gap(target, start + stride) - range, 0);
            if (cost >= best.Cost || !CanWalk(start, stride))
                continue;
            if (!CanWalk(start + stride, stride))
                cost += DeadEndCost;
            if (cost < best.Cost)
                best = (way, cost);
        }
        return last = best.Way;
    }

    static bool CanWalk(Vec2 from, Vec2 stride) =>
        Navigation.IsClear(from.OnGround, (from + stride).OnGround, HeroRadius);
}
