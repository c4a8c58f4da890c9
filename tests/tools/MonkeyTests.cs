/*
 * Checks the random player and the checks it relies on. The first test plays a seeded run that
 * must find no fault; the second causes faults by hand and expects Rules or Ledger to name them.
 */
using Playtest;

namespace Tests;

public sealed class MonkeyTests : GameTest
{
    [Fact]
    public void A_short_run_gets_onto_a_floor_and_finds_nothing_wrong()
    {
        var monkey = new Monkey(game, seed: 1);
        List<string> faults = [];
        monkey.Found += faults.Add;

        monkey.Play(frames: 4000);

        Assert.Empty(faults);
        // Without this, a run that never left the menus would pass as well.
        Assert.Contains("Floor/Play", monkey.FramesByView.Keys);
    }

    [Fact]
    public void The_monkey_notices_a_lost_item_an_empty_slot_a_debt_and_a_floor_that_runs_under_the_menu()
    {
        game.StageFloor();
        InventoryMgr inventory = Player.Instance.InventoryMgr;
        ItemInfo spare = Player.Instance.PickupItem(Grade.D1, Item_Type.Ring, showMessage: false);
        var (rules, ledger) = (new Rules(), new Ledger());
        // The ledger has to note the items before one is taken away, since a loss is found by
        // comparison.
        ledger.Note();
        game.OpenMenu();
        Assert.Null(rules.Broken() ?? ledger.Audit());

        inventory.RemoveItem(spare.guid);
        Assert.Contains("gone", ledger.Audit());
        // The same item has to be reported again on its return, so the audit remembers what was
        // lost.
        inventory.AddItem(spare);
        Assert.Contains("come back", ledger.Audit());
        GameMgr.Instance!.Resume();
        game.Step();
        Assert.Contains("floor runs", rules.Broken());
        inventory.UnequipItem(EquipSlot.Slot0);
        Assert.Contains("slot", rules.Broken());
        // Becomes a debt because the purse holds nothing: 0 - 1 = -1.
        inventory.AddGold(-1);
        Assert.Contains("negative", rules.Broken());
    }
}
