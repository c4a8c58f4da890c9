namespace Playtest;

/// <summary>
/// The automatic player's run, from the home screen to the credits. It looks at the game's state, but does
/// nothing except work a pad.
/// </summary>
public sealed class Campaign
{
    const float FrameTime = 1 / 30f;

    /// <summary>A floor that has beaten the hero this often will not be cleared.</summary>
    const int MostAttempts = 12;

    const float ScreenPatience = 30;
    const float CreditsPatience = 180;

    readonly ScriptedGame game;
    readonly CampaignPlan plan;
    readonly Build build;
    readonly RandomSource whim;
    FloorRecord record = new(1);

    public Campaign(ScriptedGame game, CampaignPlan plan)
    {
        (this.game, this.plan) = (game, plan);
        build = new Build(plan.Weapon);
        whim = new RandomSource(plan.Seed);
        game.FrameTime = FrameTime;
        game.Device = DeviceKind.Pad;
    }

    public event Action<FloorRecord>? FloorCleared;

    public List<FloorRecord> Cleared { get; } = [];
    public int Deaths { get; private set; }

    /// <summary>Whether the credits have rolled to their end.</summary>
    public bool Ended { get; private set; }

    /// <summary>Why the run got no further; none if it did what was planned.</summary>
    public string? Stuck { get; private set; }

    public void Play()
    {
        game.Stepped += KeepTime;
        try
        {
            game.StartNewGame(plan.Hero, plan.Difficulty, FreeSlot());
            Climb();
        }
        catch (InvalidOperationException problem)
        {
            Stuck = $"floor {record.Floor}: {(problem is StuckException ? problem.Message : problem)}";
        }
        game.Stepped -= KeepTime;
    }

    void KeepTime() => record.Tick(FrameTime);

    /// <summary>A new run needs an empty slot, as a player would take one; the earlier run may still fill the first.</summary>
    static int FreeSlot()
    {
        const int Slots = 3;
        int free = Enumerable.Range(0, Slots).FirstOrDefault(slot => !SaveMgr.Exist(slot), -1);
        return free >= 0 ? free : throw new StuckException("every save slot is taken");
    }

    void Climb()
    {
        int top = SystemDataMgr.Instance.DungeonMgr.GetTopFloor();
        while (true)
        {
            record = new FloorRecord(Player.Instance.curFloor);
            for (int attempts = 1; !Attempt(); attempts++)
            {
                if (attempts == MostAttempts)
                    throw new StuckException($"beaten {attempts} times");
            }

            record.Close();
            Cleared.Add(record);
            FloorCleared?.Invoke(record);
            game.LeaveResult();
            if (record.Floor == top)
            {
                WatchCredits();
                return;
            }
            if (Cleared.Count == plan.Floors)
                return;
            record.Spent += new Shopper(game, build).Browse();
            game.LeaveShop();
        }
    }

    /// <summary>Plays the floor to its result, or until it has beaten the hero and begins again.</summary>
    bool Attempt()
    {
        var adventurer = new Adventurer(game, build, whim);
        ScreenFlow flow = World.Find<ScreenFlow>() ?? throw new StuckException("the floor has no screens");
        while (true)
        {
            Await(() => flow.Current is not ("Arrival" or "Settling"), ScreenPatience);
            switch (flow.Current)
            {
                case "Play":
                    adventurer.PlayWhile(() => flow.Current == "Play");
                    if (GameControl.GetPlayer() is { destroyed: true })
                        (Deaths, record.Deaths) = (Deaths + 1, record.Deaths + 1);
                    break;
                case "Tutorial":
                    game.ReadTutorial();
                    Await(() => flow.Current != "Tutorial", ScreenPatience);
                    break;
                case "Gift":
                    game.TakeGift();
                    Await(() => flow.Current != "Gift", ScreenPatience);
                    break;
                case "Result":
                    return true;
                case "Shop" when new Shopper(game, build).BuyRevival() is { } price:
                    record.Spent += price;
                    Await(() => flow.Current != "Shop", ScreenPatience);
                    break;
                case "Shop":
                    game.LeaveShop();
                    return false;
                default:
                    game.AwaitFloor();
                    return false;
            }
        }
    }

    void WatchCredits()
    {
        record = new FloorRecord(record.Floor);
        Await(() => Scenes.Current == "Ending", ScreenPatience);
        Await(() => Scenes.Current == "Home", CreditsPatience);
        Ended = true;

        const float NoticePatience = 5;
        if (game.RunUntil(() => ViewSystem.CurrentPopup.Exists(), NoticePatience))
        {
            game.Use("Confirm");
            Await(() => !ViewSystem.CurrentPopup.Exists(), ScreenPatience);
        }
    }

    void Await(Func<bool> condition, float seconds)
    {
        if (!game.RunUntil(condition, seconds))
            throw new StuckException($"{Scenes.Current} stays on {World.Find<ScreenFlow>()?.Current}");
    }
}
