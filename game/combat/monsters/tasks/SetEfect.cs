namespace Brennlow;

/// <summary>Puts an effect of the table on the monster itself.</summary>
[Shorthand(nameof(effectName))]
public sealed class SetEfect : MonsterTask
{
    public string effectName = "";

    protected override Outcome OnStart()
    {
        if (Effect_DB.CloneItem(effectName) is not { } effect)
            return Outcome.Failure;
        Agent.ApplyEffect(effect);
        return Outcome.Success;
    }
}
