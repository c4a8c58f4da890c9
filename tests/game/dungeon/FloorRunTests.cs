/*
 * Plays whole floors through the hero and the Director, from walking, fighting and dying to the
 * shop, the exit and the next floor. Director callbacks leave their names in the events list,
 * which tests compare or clear to see just what one step caused. WalkTo and Await let game time
 * pass until a condition holds, while Director calls act at once. The later tests cover the
 * developer console and the focus keys, which depend on how a floor was opened.
 */
namespace Tests;

public sealed class FloorRunTests : FloorTest
{
    [Fact]
    public void A_floor_is_played_on_foot_from_its_start_to_the_next_floor()
    {
        OpenFloor("0,4,4,5,1,1,3,4");
        Director.OnKillAllMonsters += () => events.Add("all monsters");
        Director.OnFindAllChests += () => events.Add("all chests");
        // Four rooms give three nests, as the start room has none, and two of them lock their
        // doors.
        Assert.Equal((3, 2), (Nests.Count, Nests.Count(nest => nest.CloseDoor)));

        // MinBy gives null for an empty list, which ends the loop. Fight checks that its nest is
        // gone, so every round leaves fewer.
        while (Nests.MinBy(nest => Vec3.Distance(nest.Node.Position, Hero.Node.Position)) is { } nearest)
        {
            // Stops at whichever nest attacks first, because the way to the nearest may lead
            // through another.
            WalkTo(nearest.Node.Position, () => Nests.Exists(nest => nest.CurState == Mother.State.Attack));
            Fight(Nests.Single(nest => nest.CurState == Mother.State.Attack));
        }
        foreach (Chest chest in World.FindAll<Chest>())
            WalkTo(chest.Node.Position, () => chest.CurProcess != Chest.Process.Close);
        // Gives the chests' contents time to come out before a coin is looked for.
        game.Run(2);

        Collectible coin = World.FindAll<Collectible>().Last(pickup => pickup.gold > 0);
        int expectedGold = Player.Instance.InventoryMgr.Gold + coin.gold;
        WalkTo(coin.Node.Position, () => !coin.Owner.IsOn);
        // Only a lower bound, since the hero may pick up other coins on the way.
        Assert.InRange(Player.Instance.InventoryMgr.Gold, expectedGold, int.MaxValue);

        game.Await(() => Exit.IsOpened);
        WalkTo(Exit.Node.Position, () => events.Contains("ShowResult"));
        Director.EndResult();
        Director.GotoDungeon(1, rollback: false);
        // Leaving twice must count once: the run is on floor 2 afterwards, not 3.
        Director.GotoDungeon(1, rollback: false);

        Assert.Equal(
            ["ClearDungeon", "ShowResult", "ShowShop", "all chests", "all monsters"],
            events.Order(StringComparer.Ordinal)
        );
        Assert.Equal((2, GameProcess.End), (Player.Instance.curFloor, Director.CurProcess));
        Assert.Contains("achievement completed id = floor1", game.Lines);
    }

    [Fact]
    public void Two_deaths_offer_a_revive_and_the_third_restarts_the_floor()
    {
        OpenFloor();
        foreach (Type offer in new[] { typeof(SI_Revive), typeof(SI_Reinforcement) })
        {
            Die();
            // Reports the same death a second time. PlayerDie still appears once per round, and
            // three deaths are counted at the end.
            Director.OnPlayerDie();
            game.Run(2);
            Assert.Equal("BGM_Dead_01", AudioPlayer.CurrentMusicId);

            Player.Instance.InventoryMgr.AddGold(800);
            // The first item on offer changes from a revive to a reinforcement at the second
            // death, and buying either brings the hero back.
            ShopItem revive = ShopItemMgr.ShowShop()[0];
            Assert.IsType(offer, revive);
            revive.Buy(null);
            Assert.Equal((false, "BGM_Map_01"), (Hero.destroyed, AudioPlayer.CurrentMusicId));
        }
        Die();
        game.Run(2);

        string[] round = ["PlayerDie", "PlayerRevive", "PlayerRevive"];
        // The third death has neither PlayerDie nor a revive; it only clears the floor, and the
        // run stays on floor 1.
        Assert.Equal([.. round, .. round, "ClearDungeon"], events);
        Assert.Equal((1, 3), (Player.Instance.curFloor, Player.Instance.DeathCount));
    }

    [Fact]
    public void The_exit_takes_nobody_while_it_opens_and_no_dead_hero()
    {
        OpenFloor();
        Exit.OpenDoor();
        JumpTo(Exit.Node.Position - Exit.Node.Forward);
        Vec3 inTheExit = Hero.Node.Position;
        // The exit is still opening, so the call must leave the hero where he stands.
        Director.TeleportToExit();
        Assert.Equal(inTheExit, Hero.Node.Position);

        Die();
        // The exit finishes opening with the dead hero inside it, and a few more frames must not
        // produce a result.
        game.Await(() => Exit.IsOpened);
        game.Step(3);
        Assert.DoesNotContain("ShowResult", events);

        Director.RevivePlayer(advanced: false);
        Director.TeleportToExit();
        // The exit's height is flattened away so that only the distance on the ground counts.
        Assert.Equal(10, Vec3.Distance(Hero.Node.Position, Exit.Node.Position.Flat), tolerance: 0.01f);
        Assert.Equal(Hero.Node.Position.Flat, CameraControl.instance!.Node.Position.Flat);
    }

    /// <summary>
    /// Alive, the hero goes up to floor 2 and keeps his 40 gold. Dead, he starts floor 1 again and
    /// the gold he gained there is taken back.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 40)]
    [InlineData(true, 1, 0)]
    public void Leaving_the_shop_goes_up_alive_and_starts_the_floor_again_after_a_death(
        bool dead,
        int floor,
        int gold
    )
    {
        OpenFloor();
        Player.Instance.InventoryMgr.AddGold(40);
        if (dead)
        {
            Die();
            Director.OnPlayerDie();
            game.Run(2);
        }
        ShopItemMgr.ShowShop();
        // Drops the earlier events, so that the list shows what HideShop alone causes.
        events.Clear();

        ShopItemMgr.HideShop();

        Assert.Equal(["ClearDungeon"], events);
        Assert.Equal(
            (floor, gold, GameProcess.End),
            (Player.Instance.curFloor, Player.Instance.InventoryMgr.Gold, Director.CurProcess)
        );
    }

    [Fact]
    public void Experience_that_arrives_once_the_floor_is_left_gives_no_level_and_no_point()
    {
        OpenFloor();
        int points = Player.Instance.availableSkillPoint;
        Director.GotoDungeon(1, rollback: false);
        // Arrives after the floor is left and would be enough for exactly one level. Opening the
        // next floor must not pay it out late either.
        Hero.GainExp(Hero.progress!.GetExpToNextLevel());
        game.OpenFloor(2);
        game.Step();

        Assert.Equal((1, points), (Player.Instance.GetLevel(), Player.Instance.availableSkillPoint));
    }

    [Fact]
    public void The_top_floor_ends_the_run_in_place_of_the_shop()
    {
        OpenFloor();
        Director.GotoDungeon(1, rollback: false);
        game.OpenFloor(2);
        events.Clear();

        // On a lower floor this call leads to the shop; here it records the cleared difficulty and
        // unlocks Hard.
        Director.EndResult();

        Assert.Equal(["ClearAll"], events);
        Assert.Equal((true, Difficulty.Normal), (SaveMgr.LoadEnableHard(), SaveMgr.LoadJustClear()));
    }

    [Fact]
    public void A_pause_stops_the_floor_and_the_end_cannot_be_paused()
    {
        OpenFloor();
        Director.Pause();
        double playTime = Player.Instance.playTime;
        // Lets the hero enter while time stands still, so the nest must stay idle.
        Enter(EndNest);
        Assert.Equal((playTime, Mother.State.Idle), (Player.Instance.playTime, EndNest.CurState));

        // Ending the floor also lifts the pause. The Pause that follows must have no effect, or
        // the time scale would not be 1.
        Director.GoDownDungeon();
        Director.Pause();
        Assert.Equal((1, GameProcess.End), (Clock.TimeScale, Director.CurProcess));
    }

    [Fact]
    public void A_hall_shows_its_boss_early_and_opens_its_exit_when_the_boss_is_dead()
    {
        OpenHall();
        Mother nest = EndNest;
        // Stops as soon as the boss is there, with the nest still in Ready. The second walk to the
        // same place goes on until it attacks.
        WalkTo(nest.Node.Position, () => Monsters is not []);
        Assert.Equal((Mother.State.Ready, 0.3f), (nest.CurState, Assert.Single(Monsters).GetDetectRange()));

        WalkTo(nest.Node.Position, () => nest.CurState == Mother.State.Attack);
        Assert.Equal("BGM_Mother", AudioPlayer.CurrentMusicId);
        Fight(nest);
        WalkTo(Exit.Node.Position, () => events.Contains("ShowResult"));
    }

    [Fact]
    public void A_floor_scene_opened_by_itself_is_a_test_game_with_a_console()
    {
        // No run was started first, which is what makes this a test game with a console. After a
        // relaunch and a proper start the console must be missing.
        game.Open("Cellars");
        game.Press(Key.Backquote);
        game.Click("Gold");
        Assert.Equal(100000, Player.Instance.InventoryMgr.Gold);
        Assert.Equal(Hero.Node, World.Find<MapRadar>()!.Target);

        game.Relaunch();
        game.StartRun();
        game.OpenFloor(1);
        Assert.Null(World.Find<DeveloperConsole>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swipe_from_the_top_opens_the_console_while_the_director_is_on(bool on)
    {
        game.Open("Cellars");
        GameMgr director = Director;
        // Switching off first makes the true case a real switch back on, so the swipe has to work
        // after that too.
        director.Enabled = false;
        director.Enabled = on;

        // The touch begins at 98 percent of the screen's height and ends in the middle. Each half
        // needs a step of its own to be seen.
        Input.Feed.Touch(0, Display.Size * new Vec2(0.5f, 0.98f), down: true);
        game.Step();
        Input.Feed.Touch(0, Display.Size / 2, down: false);
        game.Step();

        Assert.Equal(on, World.Find<DeveloperConsole>()!.Panel!.IsOn);
    }

    [Fact]
    public void Keys_move_the_focus_and_click_until_a_floor_starts()
    {
        var keys = game.Spawn(
            "{ FocusKeys: , Canvas: , children: { A: { UiButton: { down: B } }, B: { UiButton: } } }"
        );
        // Without this the buttons would go with their scene, and the last check would pass
        // without testing anything.
        keys.KeptAcrossScenes = true;
        List<UiButton> buttons = keys.GetAllBelow<UiButton>();
        int clicks = 0;
        buttons[1].Clicked += () => clicks++;
        buttons[0].Select();

        game.Press(Key.Down);
        game.Press(Key.Enter);
        Assert.Equal(1, clicks);

        OpenFloor();
        // The focus is still on B, but a started floor stops Enter from clicking it, so the count
        // stays at 1.
        game.Press(Key.Enter);
        Assert.Equal(1, clicks);
    }

    static void Die() => Hero.Destroyed(null);

    /// <summary>In a locked room the doors bar the way for exactly as long as a monster lives.</summary>
    void Fight(Mother nest)
    {
        // Allows the doors time to finish moving before their state is checked.
        game.Run(1.5f);
        Assert.All(nest.doors, door => Assert.Equal(nest.CloseDoor, IsBarred(door)));
        Assert.All(
            nest.doors,
            door => Assert.Equal(nest.CloseDoor ? Door.State.Closed : Door.State.Opened, door.CurState)
        );

        KillAll();
        game.Await(() => nest.doors.TrueForAll(door => door.CurState == Door.State.Opened));
        // One more frame after the doors report open, before the way through them is tested.
        game.Step();
        Assert.DoesNotContain(nest.doors, IsBarred);
        Assert.False(nest.Exists());
    }

    /// <summary>
    /// Tests a line from 2 units behind the door to 2 units in front of it, so it is the navigation
    /// that answers and not the door's own state.
    /// </summary>
    static bool IsBarred(Door door) =>
        !Navigation.IsClear(
            door.Node.Position - 2 * door.Node.Forward,
            door.Node.Position + 2 * door.Node.Forward,
            0.5f
        );
}
