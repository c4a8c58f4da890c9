/*
 * Holds while the agent's target exists with hitPoint above zero.
 */
namespace Brennlow;

public sealed class IsPlayerAlive : MonsterCondition
{
    public override bool Check() => Agent.target.IfExists()?.hitPoint > 0;

    public override string ToString() => "Is Player Alive";
}
