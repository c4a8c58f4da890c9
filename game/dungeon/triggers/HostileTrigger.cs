/*
 * Fires for a shape that carries a UnitAI not yet destroyed. The subclass acts on the unit first,
 * because Triggered may destroy the trigger's own object.
 */
namespace Orvel;

/// <summary>A trigger that living monsters set off.</summary>
public abstract class HostileTrigger : Trigger
{
    protected abstract string Purpose { get; }

    public override string GetEditorDescription() => "This is a trigger for hostile unit\n" + Purpose;

    protected abstract void ActOn(UnitAI unit);

    protected override void OnOverlapBegin(HitShape other)
    {
        if (!other.TryGet(out UnitAI? unit))
            Log.Info("no unit, return");
        else if (!unit.destroyed)
        {
            ActOn(unit);
            Triggered();
        }
    }
}
