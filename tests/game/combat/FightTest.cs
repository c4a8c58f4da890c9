namespace Tests;

/// <summary>A bare floor in play, with the wizard at the origin facing +z and a wall across z = 20 to 21.</summary>
public abstract class FightTest : GameTest
{
    protected const float WallFace = 20;

    /// <summary>High enough for every skill.</summary>
    const int Veteran = 30;

    const string Floor = """
        children:
          Rules:
            GameControl: { enableAbility: true, shootObject: false }
            DamageTable:
            AbilityManager:
            NavSurfaceBuilder:
            CollectibleDropManager:
            CollectibleSpawner:
              spawnChance: 0
              failModifier: 0
              spawnItemList:
                - { item: Pickups/Clt_Gold, chance: 0, cooldown: 0 }
                - { item: Pickups/Clt_Exp, chance: 0, cooldown: 0 }
                - { item: Pickups/Clt_Item, chance: 0, cooldown: 0 }
          Director: { BossQuestMgr: { floor: 1, systemDataTemplate: Tables/SystemData } }
          Spawn: { UnitPlayerSpawner: }
          Eye: { position: [0, 22, -15], rotation: [55, 0, 0], Camera: }
          Ground: { layer: ground, position: [0, -0.5, 0], BoxShape: { size: [70, 1, 70] } }
          Wall: { layer: wall, position: [0, 2, 20.5], BoxShape: { size: [20, 4, 1] } }
        """;

    protected FightTest()
    {
        game.Write("Scenes/Fight.yaml", Floor);
        game.Open("Fight");
        OptionMgr.SetAimCorrection(false);
        Director.Resume();
        game.Step();
    }

    protected static GameMgr Director => GameMgr.Instance!;
    protected static UnitPlayer Hero => GameControl.GetPlayer()!;

    /// <summary>The shots that have been launched and are not back in their pools.</summary>
    protected static List<ShootObject> Shots() =>
        World.FindAll<ShootObject>().FindAll(shot => shot.Node.Position.Length() < 500);

    protected static SDataPlayerSkill Row(string skill) => SkillNames.Learned(skill)!;

    protected static float Lost(Unit unit) => unit.hitPointFull - unit.hitPoint;

    protected static AttackInstance Blow(float physical, Unit? by = null)
    {
        var stats = new AttackStats();
        stats.damageMin[^1] = stats.damageMax[^1] = physical;
        return new AttackInstance(by, stats);
    }

    /// <summary>Learns each skill, or raises it by a level, and rebuilds the hero as closing the menu does.</summary>
    protected static void Learn(params string[] skills)
    {
        Hero.progress!.level = Veteran;
        Player.Instance.availableSkillPoint += skills.Length;
        foreach (string skill in skills)
            Assert.True(Player.Instance.UpgradeSkill(skill), skill);
        Hero.progress.level = 1;
        Hero.UpdatePlayerStat();
    }

    protected static void Wield(string weapon) => Hero.SwitchWeapon(Hero.GetWeaponIDByName(weapon));

    /// <summary>An unarmored monster that repeats the steps of <paramref name="fight"/>.</summary>
    protected ObjectTemplate Kind(
        string fight = "[]",
        float life = 1000,
        string unit = "{}",
        string more = ""
    ) =>
        game.Template(
            $$"""
            layer: monster
            CapsuleShape: { radius: 0.6, height: 2, center: [0, 1, 0] }
            PhysicsBody: { mass: 10, drag: 8 }
            RouteAgent: { radius: 0.6 }
            UnitAI: { hitPointFull: {{life}}, destroyDelay: 0.5, {{unit[1..^1]}} }
            BehaviourGraph: { variables: { detectRange: 16 }, root: { Sequence: {{fight}} } }
            children:
              Muzzle: { position: [0, 1, 0.7] }
              Body:
                Figure: { model: Models/Priest }
                AnimationController: { graph: Animation/Unit }
                VelmorEvents:
                VelmorStates:
                UnitAnimation: { particles: [Effects/Status/Burn] }
                HitFlash:
            {{more}}
            """
        );

    /// <summary>Takes a monster from the pool, facing -z.</summary>
    protected static UnitAI Spawn(ObjectTemplate kind, float x, float z) =>
        ObjectPoolManager.Spawn(kind, new Vec3(x, 0, z), Quat.FromYaw(180))!.Require<UnitAI>();

    /// <summary>A monster that only stands there.</summary>
    protected UnitAI Target(float x, float z, float life = 1000) => Spawn(Kind(life: life), x, z);

    /// <summary>Steps for a time, doing something before every frame as the HUD does.</summary>
    protected void Keep(Action action, float seconds)
    {
        for (int left = Maths.Round(seconds / game.FrameTime); left > 0; left--)
        {
            action();
            game.Step();
        }
    }

    /// <summary>Fires once and lets the shot and what follows from it play out.</summary>
    protected void FireOnce(float seconds = 1.5f)
    {
        Hero.Fire();
        game.Run(seconds);
    }
}
