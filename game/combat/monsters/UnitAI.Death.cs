namespace Orvel;

public sealed partial class UnitAI
{
    /// <summary>Whether its dead body still stops the hero and the shots meant for those behind it.</summary>
    public bool solidCorpse = true;

    public override void Destroyed(UnitPlayer? killer)
    {
        if (destroyed)
            return;
        base.Destroyed(killer);
        behaviourTree?.Interrupt();
        if (!solidCorpse)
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
