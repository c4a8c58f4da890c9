/*
 * Passes as long as nothing keeps the monster from moving.
 */
namespace Brennlow;

public sealed class CanMove : MonsterCondition
{
    public override bool Check() => !Agent.CantMove();

    public override string ToString() => "Can Move";
}
