/*
 * Reads the ball's upgrades, so that a learned explosion follows its hits and a learned ember
 * skill turns on splitting.
 */
namespace Brennlow;

/// <summary>A ball of fire that can learn to explode and to scatter embers.</summary>
public sealed class SO_FireBall : SO_Base
{
    SDataPlayerSkill? skill_Ember;

    protected override void ReadSkills()
    {
        base.ReadSkills();
        FollowHitsWith("FB_Explode");

        skill_Ember = SkillNames.Learned("FB_Ember");
        if (skill_Ember is null)
            return;
        (splitUponHit, splitMode) = (true, _SplitMode.AOE);
        (splitCount, splitEffect) = (skill_Ember.ProjectileNum, skill_Ember.GetShootObjectTemplate());
    }

    protected override void SplitAOE()
    {
        // Each ember draws its own yaw, so the ring is uneven and embers may share a direction.
        for (int i = 0; skill_Ember is not null && i < splitCount; i++)
            FireSplitSO(Quat.FromYaw(Rng.Game.Range(0, 360)));
    }
}
