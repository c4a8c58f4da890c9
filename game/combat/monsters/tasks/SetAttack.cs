/*
 * Hands the agent a complete attack in OnStart and ends at once; the firing is left to a later
 * step such as Shooter. Numbers works on a clone, so the effect ID it sets does not end up in the
 * configured attackStats.
 */
namespace Brennlow;

/// <summary>Chooses what the monster's next shots are, with their damage raised by floor and difficulty.</summary>
public sealed class SetAttack : MonsterTask
{
    public Parameter<SpatialNode[]> shootPoint = new();
    public ObjectTemplate? shootObjectTemplate;
    public float shootPointDelay;
    public float range = 10;
    public bool shootTowardsTarget;
    public Parameter<AttackStats> attackStats = new();
    public string effectName = "";

    protected override Outcome OnStart()
    {
        if (shootObjectTemplate is null)
        {
            Log.Warning($"{Agent.Owner} sets an attack without a shootObjectTemplate");
            return Outcome.Failure;
        }

        Agent.shootPointDelay = shootPointDelay;
        // With no shoot points bound, the monster's own node is the single point.
        Agent.SetAttack(
            shootPoint.In(Graph) ?? [Agent.Node],
            shootObjectTemplate,
            range,
            shootTowardsTarget,
            Numbers()
        );
        Route?.Velocity = Vec3.Zero;
        return Outcome.Success;
    }

    AttackStats Numbers()
    {
        AttackStats stats = attackStats.In(Graph)?.Clone() ?? new AttackStats();
        if (effectName is not "")
        {
            // An unknown name is only logged; the attack is still set, with the effect ID its
            // stats already had.
            if (Effect_DB.Load().Named(effectName) is { } effect)
                stats.effectID = effect.ID;
            else
                Log.Error("cant find effect " + effectName);
        }

        stats.Init();
        return FloorScaling.Floor is { } floor
            ? stats.Scale(FloorScaling.Factor(floor.MonsterAttackAdd))
            : stats;
    }
}
