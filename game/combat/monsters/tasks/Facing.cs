/*
 * Each tick turns the monster's flat heading towards the target; it fails as soon as the target is
 * gone and otherwise leaves the ending to SucceedAfter.
 */
namespace Brennlow;

/// <summary>Keeps turning towards the target for a time.</summary>
[Shorthand(nameof(holdTime))]
public sealed class Facing : MonsterTask
{
    public Parameter<WorldObject> target = TheTarget();
    public Parameter<float> speed = 10;
    public float holdTime = 5;

    public override string ToString() => $"Facing {target}";

    protected override Outcome OnTick()
    {
        if (target.In(Graph).IfExists() is not { } quarry)
            return Outcome.Failure;
        TurnTowards(quarry.Node.Position, speed.In(Graph));
        return SucceedAfter(holdTime);
    }
}
