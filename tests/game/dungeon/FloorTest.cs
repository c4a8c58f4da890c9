namespace Tests;

/// <summary>
/// Base of the tests that play a floor with the real hero, doors and pickups, but with harmless monsters, a table
/// of their own, and neither scenery nor screens.
/// </summary>
public abstract class FloorTest : GameTest
{
    const string Columns =
        "Floor,SceneName,Seed,NumRoom,MinRoomSize,MaxRoomSize,MinCloseRoom,MaxCloseRoom,NumMonsterOpenRoom,NumMonsterCloseRoom,Boss1,DropGrade";

    protected readonly List<string> events = [];

    protected FloorTest()
    {
        game.FrameTime = 1 / 30f;
        ViewSystem.EventSent += events.Add;
        foreach (string monster in new[] { "Melee/M", "Range/R", "Special/S", "Element/E", "Boss/B" })
            game.Write($"Monster/{monster}.yaml", Dummy);
    }

    protected static GameMgr Director => GameMgr.Instance!;
    protected static UnitPlayer Hero => GameControl.GetPlayer()!;
    protected static List<Mother> Nests => World.FindAll<Mother>();
    protected static Mother EndNest => Nests.Single(nest => nest.isEnd);
    protected static Exit Exit => World.Find<Exit>()!;
    protected static List<UnitAI> Monsters => World.FindAll<UnitAI>().FindAll(monster => !monster.destroyed);

    static string Dummy =>
        """
            SphereShape: { isTrigger: true }
            UnitAI: { monsterType: Normal, useDropManager: false }
            BehaviourGraph: { variables: { detectRange: 1 }, root: Idle }
            """;

    /// <summary>Starts a run on the first of two like floors, and lets it play.</summary>
    /// <param name="row">Seed, rooms, least and most size, least and most locked rooms, monsters open and locked.</param>
    protected void OpenFloor(string row = "0,4,4,5,0,0,3,3", string director = "", string layout = "")
    {
        game.Write(
            "Unfurnished.yaml",
            "DungeonLayoutBuilder: { theme: { extends: Dungeon/_Fixtures, type: (removed) } }"
        );
        Prepare(
            $"{row},",
            "_GeneratedFloor",
            nameof(NormalQuestMgr),
            director,
            $"Layout: {{ extends: Unfurnished, {layout} }}"
        );
        Begin();
    }

    protected void OpenHall()
    {
        Prepare("0,0,0,0,0,0,0,0,B", "Hall10", nameof(BossQuestMgr), "", "");
        Begin();
    }

    void Prepare(string row, string scene, string directorType, string director, string objects)
    {
        game.Write("Tables/Floors.csv", $"{Columns}\n1,Trial,{row},C2\n2,Trial,{row},C2\n");
        game.Write("Bare.yaml", "{ gameUI: { Canvas: , GameUI: }, floor: 1, meleeMonsterNames: M }");
        game.Write(
            "Scenes/Trial.yaml",
            $$"""
            extends: Scenes/{{scene}}
            children: { Director: { {{directorType}}: { extends: Bare, {{director}} } }, {{objects}} }
            """
        );
    }

    /// <summary>Steers the hero round whatever is in the way, as a player would, until the condition holds.</summary>
    protected void WalkTo(Vec3 target, Func<bool> until)
    {
        List<Vec3> way = [];
        game.Await(
            () =>
            {
                if (until())
                    return true;
                if (Clock.Frame % 5 == 0 || way is [])
                    Navigation.FindPath(Hero.Node.Position, target.Flat, way);
                Vec3 next = way.Count > 1 ? way[0] : target;
                Hero.Move((next - Hero.Node.Position).XZ.Normalized);
                return false;
            },
            seconds: 60
        );
        Hero.Move(Vec2.Zero);
    }

    protected void JumpTo(Vec3 point, int frames = 2)
    {
        Hero.Node.Position = point.Flat;
        game.Step(frames);
    }

    /// <summary>Stands just inside one of its doors, which is short of its trigger.</summary>
    protected void Approach(Mother nest)
    {
        SpatialNode door = nest.doors[0].Node;
        JumpTo(door.Position - door.Forward);
    }

    protected void Enter(Mother nest, int frames = 2)
    {
        Approach(nest);
        JumpTo(nest.Node.Position, frames);
    }

    protected static void KillAll() => Monsters.ForEach(monster => monster.Destroyed(Hero));

    void Begin()
    {
        game.StartRun();
        game.OpenFloor(1);
        game.Run(Define.startGameDelay + 0.1f);
        Director.Resume();
    }
}
