/*
 * Names the values that SaveMgr stores in a slot and SlotInspection checks. The strings are what
 * stands in the players' files, so changing one cuts existing slots off from that value, while
 * renaming a constant is harmless.
 */
namespace Brennlow;

/// <summary>The keys of a slot file.</summary>
public static class SlotKeys
{
    public const string Floor = "curFloor";
    public const string PlayTime = "playTime";
    public const string DeathCount = "deathCount";
    public const string Character = "curCharacter";
    public const string Difficulty = "curDifficulty";
    public const string KillCount = "totalKillCount";
    public const string Level = "startLevel";
    public const string Exp = "startExp";
    public const string SkillPoints = "availableSkillPoint";
    public const string Skills = "skills";
    public const string HitPoint = "curHitPoint";

    public const string TotalGold = "totalGold";
    public const string Gold = "gold";
    public const string Items = "ownItems";
    public const string Buff = "buff";

    public const string Minimap = "minimap";
    public const string Tutorial = "tutorial";
    /// <summary>
    /// True while the gift is still to come, the reverse of what the stored string says:
    /// SaveMgr.GiftReceived writes false, and a missing key reads as true.
    /// </summary>
    public const string GiftPending = "gift_received";
    public const string SkillSelector = "skillselector";
    public const string ShowSkill = "showSkill";

    /// <summary>Followed by a skill's name.</summary>
    public const string Unlocked = "unlocked";
}
