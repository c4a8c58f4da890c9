/*
 * Holds one cell per skill, which SDataItem finds by reflection: the field's name is the skill's
 * name that GetSkillCell looks up. A public string field added to the class becomes a skill cell
 * too, unless skillCells excludes it by name.
 */
namespace Brennlow;

// The points that an item gets in each skill, should it roll that skill.
public sealed partial class SDataItem
{
    /// <summary>
    /// Each cell is text for CountCell.Parse: "2" gives 2 points on every roll, "1,3" gives 1, 2 or
    /// 3, and the default "0" gives none.
    /// </summary>
    public string FireBall = "0";
    public string FB_Explode = "0";
    public string FB_Ember = "0";
    public string FB_Emit = "0";
    public string FB_Charge = "0";

    public string FrostJet = "0";
    public string FJ_Push = "0";
    public string FJ_Spread = "0";
    public string FJ_Icicle = "0";
    public string FJ_Debris = "0";

    public string EarthShot = "0";
    public string ES_Pierce = "0";
    public string ES_Pit = "0";
    public string ES_Charge = "0";
    public string ES_Blade = "0";

    public string LightningBeam = "0";
    public string LB_Explode = "0";
    public string LB_Stun = "0";
    public string LB_LongShot = "0";
    public string LB_Shock = "0";

    public string LifeUp = "0";
    public string ManaUp = "0";
    public string ChannelMana = "0";
    public string MentalFocus = "0";
    public string Rush = "0";
    public string BattleMage = "0";
    public string SiegeMage = "0";
    public string Telekinesis = "0";
    public string FastCaster = "0";
    public string CriticalUp = "0";

    public string RingofFire = "0";
    public string MagicShield = "0";
    public string FlashFreeze = "0";
    public string MagicCircle = "0";
    public string Blackhole = "0";
}
