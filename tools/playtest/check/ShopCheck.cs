namespace Playtest;

/// <summary>Every offer of the shop has its icon and its texts.</summary>
sealed class ShopCheck : ContentCheck
{
    /// <summary>Enough draws of a buff to meet its advanced form.</summary>
    const int Draws = 50;

    public override void Run()
    {
        ShopItem[] offers =
        [
            .. Enum.GetValues<Buff_Type>().Except([Buff_Type.None]).SelectMany(FormsOf),
            new SI_LevelUp(),
            new SI_Recover(),
            new SI_AD(),
            new SI_Revive(),
            new SI_Reinforcement(),
        ];
        foreach (ShopItem offer in offers.DistinctBy(offer => offer.name))
        {
            ExpectTerms(offer.name, offer.info);
            ExpectAsset("UI/ShopItemIcon:" + offer.name);
        }
    }

    static IEnumerable<SI_Buff> FormsOf(Buff_Type type)
    {
        for (int i = 0; i < Draws; i++)
        {
            var buff = new SI_Buff { type = type };
            buff.OnSelected();
            yield return buff;
        }
    }
}
