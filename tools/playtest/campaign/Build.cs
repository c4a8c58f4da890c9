namespace Playtest;

/// <summary>What the automatic player wants of its hero: how skill points are shared out, and so what items are worth.</summary>
public sealed class Build
{
    const float MainShare = 4;
    const float UpgradeShare = 1.2f;
    const float SidearmShare = 1;

    /// <summary>Decides between items whose skills are worth the same.</summary>
    const float WorthOfGrade = 0.05f;

    readonly OrderedDictionary<string, float> shares = new()
    {
        ["SiegeMage"] = 1.6f,
        ["LifeUp"] = 1.5f,
        ["FastCaster"] = 1,
        ["CriticalUp"] = 0.9f,
        ["ChannelMana"] = 0.9f,
        ["MagicShield"] = 0.7f,
        ["RingofFire"] = 0.6f,
        ["Telekinesis"] = 0.4f,
        ["BattleMage"] = 0.4f,
        ["ManaUp"] = 0.3f,
        ["Rush"] = 0.3f,
        ["FlashFreeze"] = 0.3f,
        ["MagicCircle"] = 0.2f,
        ["Blackhole"] = 0.2f,
        ["MentalFocus"] = 0.2f,
    };

    public Build(string weapon)
    {
        Weapon = weapon;
        shares[weapon] = MainShare;
        foreach (SDataPlayerSkill upgrade in Table.GetSubSkillsByMainSkill(weapon, level: 1) ?? [])
            shares[upgrade.Name] = UpgradeShare;

        // What the creatures born of the main weapon's element fear.
        shares[
            weapon switch
            {
                SkillNames.FireBall => SkillNames.FrostJet,
                SkillNames.FrostJet => SkillNames.FireBall,
                SkillNames.EarthShot => SkillNames.LightningBeam,
                _ => SkillNames.EarthShot,
            }
        ] = SidearmShare;
    }

    public string Weapon { get; }

    static SDataPlayerSkillMgr Table => SystemDataMgr.Instance.PlayerSkillMgr;

    /// <summary>The skill that is furthest behind its share, of those that can take a point now.</summary>
    public string? NextSkill() =>
        shares
            .Keys.Where(skill =>
                Learned(skill) < Define.MaxSkillLevel && Player.Instance.IsAvailableSkill(skill)
            )
            .MinBy(skill => (Learned(skill) + 0.5f) / shares[skill]);

    public float WorthOf(ItemInfo? item) =>
        item is null
            ? 0
            : WorthOfGrade * (int)item.grade
                + item.skills.Sum(points => points.Value * shares.GetValueOrDefault(points.Key));

    public bool IsUpgrade(ItemInfo item) =>
        WorthOf(item) > WorthOf(Player.Instance.InventoryMgr.GetEquipedItem(InventoryMgr.SlotOf(item.type)));

    public static int Learned(string skill) =>
        Player.Instance.GetSkillByName(skill, includeEquipment: false)?.Level ?? 0;
}
