/*
 * Fires when a shape carrying the hero enters and Admits agrees; a refusal leaves the trigger
 * unspent. ActOn runs before Triggered, which shows the effects where ActOn may have placed them.
 */
namespace Orvel;

/// <summary>A trigger that the hero sets off.</summary>
public abstract class PlayerTrigger : Trigger
{
    protected abstract string Purpose { get; }

    public override string GetEditorDescription() => "This is a trigger for player unit\n" + Purpose;

    protected virtual bool Admits(UnitPlayer hero) => true;

    protected abstract void ActOn(UnitPlayer hero);

    protected override void OnOverlapBegin(HitShape other)
    {
        if (!other.TryGet(out UnitPlayer? hero) || !Admits(hero))
            return;
        ActOn(hero);
        Triggered();
    }
}
