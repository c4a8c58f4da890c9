namespace Playtest;

/// <summary>Where the automatic player goes between fights: to all that lies about, every room, and at last the exit.</summary>
public sealed class Explorer
{
    /// <summary>How far it goes out of its way for a pickup.</summary>
    const float PickupSight = 22;

    /// <summary>Seconds after which it gives up a pickup, which may have fallen where nobody can go.</summary>
    const float PickupPatience = 6;

    const float ReliefSight = 9;
    const float NeedyShare = 0.6f;
    const float HeroRadius = 0.55f;

    readonly Route route = new();
    readonly HashSet<(Collectible, Vec3)> givenUp = [];
    SceneComponent? goal;
    float goalSince;

    public bool IsLeaving => goal is Exit;

    public Vec2 Heading(UnitPlayer hero)
    {
        Vec3 from = hero.Node.Position;
        if (goal is Collectible pickup && Clock.Time - goalSince > PickupPatience)
            givenUp.Add((pickup, pickup.Node.Position));

        SceneComponent? next = ChooseGoal(from);
        if (next != goal)
            (goal, goalSince) = (next, Clock.Time);
        return goal is null ? Vec2.Zero : route.Heading(from, goal.Node.Position);
    }

    /// <summary>In a fight, the way to a heart that a hurt hero can walk straight to; else zero.</summary>
    public Vec2 ReliefFor(UnitPlayer hero)
    {
        Vec3 from = hero.Node.Position;
        if (hero.hitPoint > NeedyShare * hero.GetFullHitPoint())
            return Vec2.Zero;
        Collectible? heart = Nearest<Collectible>(
            from,
            pickup => pickup.hitPoint > 0 && Navigation.IsClear(from, pickup.Node.Position, HeroRadius),
            ReliefSight
        );
        return heart is null ? Vec2.Zero : (heart.Node.Position - from).XZ.Normalized;
    }

    public override string ToString() => $"{goal?.Owner.Name ?? "nothing"} at {goal?.Node.Position:0.0}";

    static T? Nearest<T>(Vec3 from, Predicate<T> suits, float within = float.MaxValue)
        where T : SceneComponent
    {
        T? nearest = null;
        foreach (T each in World.Each<T>())
        {
            if (Vec3.Distance(from, each.Node.Position) is var distance && distance < within && suits(each))
                (nearest, within) = (each, distance);
        }
        return nearest;
    }

    static bool IsUndone(SceneComponent? goal) =>
        goal.Exists()
        && goal is Chest { CurProcess: Chest.Process.Close } or Mother { CurState: < Mother.State.Attack };

    SceneComponent? ChooseGoal(Vec3 from)
    {
        // While doors are shut, nothing but the room's monsters can be relied on to be within reach.
        if (Nearest<Mother>(from, nest => nest.CurState == Mother.State.Attack) is { } fight)
            return Nearest<UnitAI>(fight.Node.Position, monster => !monster.destroyed);
        if (Nearest<Collectible>(from, pickup => IsInReach(from, pickup), PickupSight) is { } pickup)
            return pickup;
        if (IsUndone(goal))
            return goal;

        Chest? chest = Nearest<Chest>(from, IsUndone);
        Mother? nest =
            Nearest<Mother>(from, nest => IsUndone(nest) && !nest.isEnd) ?? Nearest<Mother>(from, IsUndone);
        if (chest is not null && nest is not null)
            return Vec3.Distance(from, chest.Node.Position) < Vec3.Distance(from, nest.Node.Position)
                ? chest
                : nest;
        return (SceneComponent?)chest ?? (SceneComponent?)nest ?? World.Find<Exit>();
    }

    bool IsInReach(Vec3 from, Collectible pickup) =>
        pickup.CurProcess != Collectible.Process.Chase
        && !givenUp.Contains((pickup, pickup.Node.Position))
        && (pickup == goal || Route.IsShort(from, pickup.Node.Position));
}
