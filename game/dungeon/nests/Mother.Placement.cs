namespace Brennlow;

public sealed partial class Mother
{
    /// <summary>How far monsters keep from the trigger's edges and from its middle line.</summary>
    const float Inset = 1.5f;

    const float Spacing = 3;
    const int Redraws = 3;

    /// <summary>How far a point that falls on furniture, or in a room's cut corner, may move to find floor.</summary>
    const float WayOutOfRock = 12;

    /// <summary>A pair stands this share of the half depth before and behind the centre.</summary>
    const float PairOffset = 0.3f;

    /// <summary>Spreads the slots over the half of the room that is far from the hero, facing the other.</summary>
    void SetSpawnerNode(Vec3 heroPosition)
    {
        Vec3 towardsHero = Orientations.GetOrientation(Vec3.Zero, Node.ToLocal(heroPosition)).Outward;
        Quat facing = Quat.LookAlong(Node.Rotation * towardsHero);
        Vec3 half = thisCollider.Bounds.Size.Flat / 2;

        List<Vec3> placed = [];
        foreach (MonsterSpawner slot in spawners)
        {
            Vec3 point = spawners.Count switch
            {
                1 => Vec3.Zero,
                2 => Vec3.Forward * half * (placed is [] ? PairOffset : -PairOffset),
                _ => DrawPoint(FarHalf(half, towardsHero), placed),
            };
            placed.Add(point);
            slot.SetSpawnNode(Utils.GetClosestPointOnNavMesh(Node.ToWorld(point), WayOutOfRock), facing);
        }
    }

    static Bounds FarHalf(Vec3 half, Vec3 towardsHero)
    {
        Vec3 size = 2 * half - Vec3.Abs(towardsHero) * half;
        return Bounds.Around(-towardsHero * half / 2, size).Grown(-Inset);
    }

    static Vec3 DrawPoint(Bounds area, List<Vec3> placed)
    {
        for (int redraws = 0; ; redraws++)
        {
            var point = new Vec3(
                Rng.Game.Range(area.Min.X, area.Max.X),
                0,
                Rng.Game.Range(area.Min.Z, area.Max.Z)
            );
            if (redraws == Redraws || !placed.Exists(other => Vec3.Distance(other, point) < Spacing))
                return point;
        }
    }
}
