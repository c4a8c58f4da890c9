namespace Orvel;

/// <summary>Publishes how much of each damage type gets through each armor.</summary>
[RunOrder(GameControl.BeforeTheFloor)]
public sealed class DamageTable : SceneComponent
{
    static List<ArmorType> armorTypeList = [];
    static List<DamageType> damageTypeList = [];

    public static List<ArmorType> GetAllArmorType() => armorTypeList;

    public static List<DamageType> GetAllDamageType() => damageTypeList;

    /// <summary>The factor at two list positions; 1 wherever the table has none.</summary>
    public static float GetModifier(int armorID, int dmgID)
    {
        (armorID, dmgID) = (Math.Max(armorID, 0), Math.Max(dmgID, 0));
        if (armorID >= armorTypeList.Count || dmgID >= damageTypeList.Count)
            return 1;

        List<float> modifiers = armorTypeList[armorID].modifiers;
        return dmgID < modifiers.Count ? modifiers[dmgID] : 1;
    }

    protected override void OnCreated()
    {
        if (DamageTable_DB.LoadDB() is { } table)
            (armorTypeList, damageTypeList) = (table.armorTypeList, table.damageTypeList);
    }

    [ClearedAtShutdown]
    static void Clear() => (armorTypeList, damageTypeList) = ([], []);
}
