/*
 * Stores the bought perks and the currency under keys made from the player ID, and restores them
 * by purchasing each perk again.
 */
namespace Orvel;

public sealed partial class PlayerPerk
{
    public void Save()
    {
        string key = KeyOf(Hero.playerID);
        List<Perk> bought = perkList.FindAll(perk => perk.Purchased());

        PrefsStore.SetInt(key, 1);
        foreach (var (i, perk) in bought.Index())
        {
            PrefsStore.SetInt($"{key}_{i}", perk.ID);
            PrefsStore.SetInt($"{key}_{i}_purchased", perk.purchased);
        }
        // Entries left by a longer earlier save lie beyond this count, so Load does not reach
        // them.
        PrefsStore.SetInt($"{key}_count", bought.Count);
        PrefsStore.SetInt($"{key}_currency", perkCurrency);
    }

    public void Load()
    {
        string key = KeyOf(Hero.playerID);
        if (PrefsStore.GetInt(key) != 1)
            return;

        perkCurrency = PrefsStore.GetInt($"{key}_currency");
        for (int i = 0; i < PrefsStore.GetInt($"{key}_count"); i++)
        {
            // A saved count of 3 makes three free purchases; the currency restored above is
            // already what remained.
            for (int left = PrefsStore.GetInt($"{key}_{i}_purchased"); left > 0; left--)
                PurchasePerk(PrefsStore.GetInt($"{key}_{i}"), useCurrency: false);
        }
    }

    public static void DeleteSave(int playerID) => PrefsStore.RemoveStartingWith(KeyOf(playerID));

    static string KeyOf(int playerID) => $"p{playerID}_perk";
}
