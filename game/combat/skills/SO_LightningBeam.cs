namespace Brennlow;

/// <summary>A bolt of lightning that can learn to burst and to reach farther.</summary>
public sealed class SO_LightningBeam : SO_Base
{
    protected override void ReadSkills()
    {
        base.ReadSkills();
        FollowHitsWith("LB_Explode");
        FlyFartherWith(SkillNames.Learned("LB_LongShot"));
    }
}
