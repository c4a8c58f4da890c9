namespace Playtest;

/// <summary>A fight in each region, as the automatic player has it with the weapon that the region fears.</summary>
public sealed class RegionAlbum : Album
{
    const float Patience = 120;
    const float Near = 10;
    const int Crowd = 3;

    /// <summary>How far a shot must have flown to stand clear of the hero.</summary>
    const float ClearOfHero = 3;

    /// <summary>In each region, the floors to try in turn: a quick hero can clear one without a crowd ever forming.</summary>
    static readonly (int[] Floors, string Weapon)[] fights =
    [
        ([7, 5, 13], SkillNames.FireBall),
        ([27, 25, 33], SkillNames.FrostJet),
        ([47, 45, 53], SkillNames.EarthShot),
        ([67, 65, 73], SkillNames.LightningBeam),
        ([87, 85, 93], SkillNames.FireBall),
    ];

    public override void Fill(Photographer photographer)
    {
        foreach (var (floors, weapon) in fights)
        {
            if (Array.Find(floors, floor => FightsOn(photographer, floor, weapon)) == 0)
                photographer.Faults.Add($"no fight comes about on floors {string.Join(", ", floors)}");
            photographer.Take(Scenes.Current, after: 0);
        }
    }

    static bool FightsOn(Photographer photographer, int floor, string weapon)
    {
        ScriptedGame game = photographer.Launch();
        var build = new Build(weapon);
        Arrive(game, floor, build);

        float deadline = Clock.Time + Patience;
        new Adventurer(game, build, new RandomSource(floor)).PlayWhile(() =>
            Clock.Time < deadline && !IsInTheThickOfIt() && World.Find<Mother>().Exists()
        );
        return IsInTheThickOfIt();
    }

    /// <summary>Begins a floor with a hero who has gained a level on each one below it.</summary>
    static void Arrive(ScriptedGame game, int floor, Build build)
    {
        game.Device = DeviceKind.Pad;
        game.StartRun();
        Player.Instance.startLevel = floor;
        game.OpenFloor(floor);
        game.AwaitPlay();

        for (int point = 0; point < floor && build.NextSkill() is { } skill; point++)
            Player.Instance.SetSkill(skill, Build.Learned(skill) + 1);
        GameControl.GetPlayer()?.UpdatePlayerStat();
    }

    /// <summary>Shots fly both ways, with a crowd about the hero.</summary>
    static bool IsInTheThickOfIt()
    {
        if (GameControl.GetPlayer()?.Node.Position is not { } hero)
            return false;
        List<ShootObject> shots = World
            .FindAll<ShootObject>()
            .FindAll(shot => shot is { state: _State.Shot, travelledDistance: > ClearOfHero });
        return shots.Exists(shot => shot is SO_Base)
            && shots.Exists(shot => shot is not SO_Base && IsNear(shot))
            && UnitTracker.GetAllUnitList().Count(IsNear) >= Crowd;

        bool IsNear(SceneComponent thing) => Vec3.Distance(thing.Node.Position, hero) < Near;
    }
}
