/*
 * Holds one fixed table of drops for each monster type that leaves any, and rolls against it when
 * a monster dies. Of picks the table, then DropGold and DropItems roll separately, so one death
 * can yield both, either or neither.
 */
namespace Orvel;

/// <summary>The gold and items that a type of monster leaves. Both ends of each range are included.</summary>
sealed record Spoils(
    float GoldChance,
    (int Least, int Most) Gold,
    (int Least, int Most) Coins,
    float Scatter,
    float ItemChance = 0,
    int MostItems = 0
)
{
    static readonly Spoils Boss = new(
        GoldChance: 1,
        Gold: (150, 300),
        Coins: (20, 30),
        Scatter: 7,
        ItemChance: 0.5f,
        MostItems: 3
    );
    static readonly Spoils Mid = new(
        GoldChance: 1,
        Gold: (80, 100),
        Coins: (10, 20),
        Scatter: 5,
        ItemChance: 0.2f,
        MostItems: 2
    );
    static readonly Spoils Normal = new(GoldChance: 0.2f, Gold: (5, 10), Coins: (1, 2), Scatter: 3);

    /// <summary>
    /// Small has no table, so callers get null and drop nothing.
    /// </summary>
    public static Spoils? Of(UnitAI.Monster_Type type) =>
        type switch
        {
            UnitAI.Monster_Type.Boss => Boss,
            UnitAI.Monster_Type.Mid => Mid,
            UnitAI.Monster_Type.Normal => Normal,
            _ => null,
        };

    public void DropGold(Vec3 position)
    {
        // Range leaves out its upper end, hence the + 1: a boss rolls from 150 up to 300.
        int gold = Rng.Game.Range(Gold.Least, Gold.Most + 1);
        if (Rng.Game.Chance(GoldChance))
            CollectibleDropManager.DropGold(position, gold, Vec3.Zero, Coins.Least, Coins.Most, Scatter);
    }

    public void DropItems(Vec3 position, float luck)
    {
        // Luck scales the chance, not the count: 0.2 with a luck of 1.5 becomes 0.3. Normal
        // monsters have a chance of 0 and stop before any roll.
        if (ItemChance * luck is > 0 and var chance && Rng.Game.Chance(chance))
            CollectibleDropManager.DropItem(position, Rng.Game.Range(1, MostItems + 1), Vec3.Zero);
    }
}
