namespace Brennlow;

/// <summary>No wall stands between the monster and its target.</summary>
public sealed class SeesTarget : MonsterCondition
{
    public override bool Check() =>
        Agent.target.Exists()
        && !Physics.Linecast(Agent.GetCenter(), Agent.target.GetCenter(), CombatLayers.Walls, out _);
}
