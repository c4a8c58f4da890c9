namespace Orvel;

public sealed partial class UnitAI
{
    public override void Destroyed(UnitPlayer? killer)
    {
        if (destroyed)
            return;
        base.Destroyed(killer);
        behaviourTree?.Interrupt();

        // Or its body would stop the hero and the shots meant for those behind it.
        thisCollider?.Enabled = false;

        if (Spoils.Of(monsterType) is { } spoils)
        {
            spoils.DropGold(Node.Position);
            if (killer is not null)
                spoils.DropItems(Node.Position, killer.GetItemMultiplier());
        }
        killer?.GainExp(valueExp);

        if (IsBoss)
            Screens?.ui_HUD.IfExists()?.HideBossHPBar(this);
        DismissSummons();
        Player.Instance.AddKillCount();
    }
}
