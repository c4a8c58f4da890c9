namespace Orvel;

public sealed partial class UnitAI
{
    const float BlinkRadius = 13;

    /// <summary>How far from a wall a monster may turn up, so that it does not stand half in it.</summary>
    const float WallMargin = 1;

    /// <summary>What the next <see cref="Summon"/> brings.</summary>
    [Transient]
    public List<ObjectTemplate>? summonedTemplates = [];

    public readonly List<UnitAI> summonedUnitAI = [];

    public UnitAI? summoner { get; private set; }

    /// <summary>None of those that it summoned is left.</summary>
    public bool CanSummon => summonedUnitAI.TrueForAll(static minion => minion.destroyed || !minion.Exists());

    public void SetSummon(List<ObjectTemplate> templates) => summonedTemplates = templates;

    /// <summary>Blinks to somewhere near the target, facing it.</summary>
    public override void RandomMove()
    {
        if (!target.Exists())
            return;
        Vec3 spot = SpotNear(target, BlinkRadius);
        PlaceAt(spot);
        Node.Rotation = Quat.LookAlong((target.Node.Position - spot).Flat);
    }

    public override void Summon(float radius)
    {
        if (summonedTemplates is null || !target.Exists())
            return;

        foreach (ObjectTemplate template in summonedTemplates)
        {
            if (!template.Instantiate(SpotNear(target, radius), Quat.Identity).TryGet(out UnitAI? minion))
                continue;
            minion.summoner = this;
            minion.SetDetectRange(Define.BigValue);
            summonedUnitAI.Add(minion);
        }
        summonedTemplates = null;
    }

    /// <summary>
    /// A place on the ground near a unit and in its sight. Beyond a wall may lie another room behind shut doors,
    /// where a monster could neither be reached nor reach anybody.
    /// </summary>
    static Vec3 SpotNear(Unit unit, float radius)
    {
        Vec3 eye = unit.GetCenter();
        Vec3 spot = CombatLayers.StopAtWall(eye, eye + Rng.Game.InDisc().OnGround * radius, WallMargin);
        Vec3 walkable = Utils.GetClosestPointOnNavMesh(spot, radius);
        bool seen = !Physics.Linecast(eye, walkable with { Y = eye.Y }, CombatLayers.Walls, out _);
        return Utils.GetGroundContact(seen ? walkable : spot);
    }

    void DismissSummons()
    {
        foreach (UnitAI minion in summonedUnitAI.ToArray())
            minion.IfExists()?.KillMyself();

        // One that a shield has saved is on its own: the summoner may come back from the pool as another.
        summonedUnitAI.Clear();
        summoner.IfExists()?.summonedUnitAI.Remove(this);
    }
}
