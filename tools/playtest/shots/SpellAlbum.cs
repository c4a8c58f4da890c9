/*
 * Casts the skills of three types one by one in a single game and pictures each at work. For each
 * skill the hero learns only it and what it needs, four fresh monsters are placed, the spell is
 * cast, and the monsters and lasting effects are cleared away. All skills share the same hero and
 * hall, so whatever a round leaves behind would show in the next pictures.
 */
namespace Playtest;

/// <summary>Every weapon, upgrade and active skill at work on a few monsters.</summary>
public sealed class SpellAlbum : Album
{
    const string Victim = "Monster/Melee/Skeleton";
    const int SkillLevel = 5;
    const int HeroLevel = 30;
    const float EmberFlight = 0.9f;

    /// <summary>Upgrades that show only together with another.</summary>
    static readonly Dictionary<string, string> needs = new()
    {
        ["FB_Emit"] = "FB_Ember",
        ["ES_Blade"] = "ES_Pit",
        ["LB_Stun"] = "LB_Shock",
    };

    /// <summary>
    /// Offsets from the hero. The first monster is the one aimed at, 7 units along x, so the last,
    /// at x -2, stands behind the hero.
    /// </summary>
    static readonly Vec3[] places = [new(7, 0, 0), new(9.5f, 0, 1.2f), new(8, 0, -2.4f), new(-2, 0, -3)];

    static UnitPlayer Hero =>
        GameControl.GetPlayer() ?? throw new InvalidOperationException("there is no hero");

    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.Open("Hall10");
        game.Run(Define.startGameDelay + 2);
        GameMgr.Instance?.Resume();
        Hero.PlaceAt(Hero.Node.Position + new Vec3(-4, 0, 5));

        Skill_Type[] types = [Skill_Type.Main, Skill_Type.Sub, Skill_Type.Active];
        SDataPlayerSkillMgr table = SystemDataMgr.Instance.PlayerSkillMgr;
        foreach (SDataPlayerSkill skill in types.SelectMany(type => table.GetSkillsBySkillType(type, 1)))
        {
            LearnOnly(skill);
            // A Sub skill gets its cooldown and a second more before any monster stands there: a
            // cooldown of 8 waits 9. Other types do not wait.
            game.Run(skill.Type == Skill_Type.Sub ? skill.CoolDown + 1 : 0);
            UnitAI[] monsters = [.. places.Select(Place)];
            game.Run(1);

            Cast(skill, monsters[0], game, photographer);
            Array.ForEach(monsters, monster => monster.ClearUnit(showDestroyEffect: false));
            Hero.DeactivateShield();
            Hero.RemoveDot();
            game.Run(3);
        }
    }

    /// <summary>
    /// Resets all skills first, so nothing from the round before takes part. ES_Blade, for example,
    /// is then learned together with ES_Pit, both at level 5.
    /// </summary>
    static void LearnOnly(SDataPlayerSkill skill)
    {
        Player.Instance.ResetAllSkills();
        Hero.progress?.level = HeroLevel;
        if (needs.TryGetValue(skill.Name, out string? other))
            Player.Instance.SetSkill(other, SkillLevel);
        Player.Instance.SetSkill(skill.Name, SkillLevel);

        Hero.UpdatePlayerStat();
        // A Sub skill is fired from the weapon named by its Previous; other types look up a weapon
        // by their own name.
        Hero.SwitchWeapon(Hero.GetWeaponIDByName(skill.Type == Skill_Type.Sub ? skill.Previous : skill.Name));
        Hero.energy = Hero.GetFullEnergy();
    }

    /// <summary>A monster that stands still, outlasts the spell and would leave nothing lying about.</summary>
    static UnitAI Place(Vec3 offset)
    {
        var monster = Assets
            .Require<ObjectTemplate>(Victim)
            .Instantiate(Hero.Node.Position + offset, Quat.LookAlong(-offset))
            .Require<UnitAI>();
        (monster.dumb, monster.useDropManager, monster.valueExp) = (true, false, 0);
        monster.monsterType = UnitAI.Monster_Type.Small;
        // Outlasting the spell comes from these replaced hit points; Cast lowers the first
        // monster's to 1 when it must die.
        monster.OverrideHitPoint(Define.BigValue, _OverrideMode.Replace);
        return monster;
    }

    /// <summary>
    /// Active skills are pictured once and leave early, with no monster weakened. The others fire
    /// the weapon, may be pictured in flight, and are pictured again after the hit.
    /// </summary>
    static void Cast(SDataPlayerSkill skill, UnitAI first, ScriptedGame game, Photographer photographer)
    {
        Hero.Node.LookAt(first.Node.Position);
        if (skill.Type == Skill_Type.Active)
        {
            Hero.FireAbility(skill.Name);
            photographer.Take(skill.Name, after: skill.Name is "RingofFire" ? 0.25f : 0.45f);
            return;
        }

        // It dies of the first hit, for the upgrades that follow from a kill.
        first.hitPoint = 1;
        Hero.Fire();
        if (skill.Speed > 0 || skill.Name is "FJ_Debris")
            photographer.Take(skill.Name + "-flight", after: 0.1f);
        game.RunUntil(() => first.destroyed, seconds: 1);
        // Embers need time to fly after the kill. FB_Emit waits the same 0.9 seconds, then has its
        // embers expire at once, so the picture catches what follows from that.
        if (skill.Name is "FB_Ember" or "FB_Emit")
            game.Run(EmberFlight);
        if (skill.Name is "FB_Emit")
            World.FindAll<SO_Ember>().ForEach(ember => ember.Expire());

        // What lies on the floor shows best once the flash of the hit is over.
        photographer.Take(skill.Name, after: skill.DotNum > 0 ? 0.6f : 0.1f);
    }
}
