/*
 * Tests buying from shop offers: what is charged, what is saved and when an offer refuses. The
 * constructor starts a run, so each test has an inventory to pay from, and OnSelected draws the
 * goods of a buff offer before it is bought. The saving test compares the slot on disk with its
 * fallback copy.
 */
using System.Text.Json.Nodes;

namespace Tests;

public class ShopOfferTests : ProfileTest
{
    public ShopOfferTests() => StartRun();

    [Theory]
    [InlineData("ownItems")]
    [InlineData("buff")]
    public void The_goods_are_saved_in_one_commit_with_the_payment(string key)
    {
        ShopItem offer =
            key == "buff"
                ? new SI_Buff { type = Buff_Type.Buff_All, price = 300 }
                : new SI_Item { item = new ItemInfo(Grade.C1, isDefault: false), price = 300 };
        var answers = new List<bool>();
        // A purchase without money must not call back either, since only the later success may
        // appear in the answers.
        Assert.Equal(ErrorCode.NotEnoughMoney, offer.Buy(answers.Add));
        Inventory.AddGold(300);
        Inventory.Save();
        JsonNode before = SlotOnDisk;

        Assert.Equal(ErrorCode.None, offer.Buy(answers.Add));

        Assert.Equal([true], answers);
        Assert.Equal(0, (int)SlotOnDisk["gold"]!);
        Assert.False(JsonNode.DeepEquals(before[key], SlotOnDisk[key]));
        // The fallback still holds the state from before the purchase. A second commit would have
        // replaced it with a half-finished one.
        Assert.True(JsonNode.DeepEquals(before, FallbackOnDisk));
    }

    [Fact]
    public void A_bought_buff_stays_what_it_was_when_its_offer_is_drawn_again()
    {
        var offer = new SI_Buff { type = Buff_Type.Buff_Gold };
        offer.OnSelected();
        string bought = offer.name;
        Inventory.AddGold(offer.price);
        offer.Buy(null);

        var forms = new HashSet<(string, int)>();
        // Forty draws make it all but certain that both forms turn up, and the bought buff is
        // checked after each.
        for (int i = 0; i < 40; i++)
        {
            offer.OnSelected();
            forms.Add((offer.name, offer.price));
            Assert.Equal(bought, Inventory.Buff?.name);
        }
        Assert.Equal([("Buff_AdvancedGold", 500), ("Buff_Gold", 200)], forms.Order());
    }

    [Fact]
    public void An_item_is_not_for_sale_twice_or_before_it_is_drawn()
    {
        Inventory.AddGold(200);
        var offer = new SI_Item { price = 100 };
        Assert.Equal(ErrorCode.NotForSale, offer.Buy(null));

        offer.item = new ItemInfo(Grade.D2, isDefault: false);
        offer.Buy(null);

        // The 100 gold left would pay for a second purchase, so the refusal comes from the offer
        // being sold.
        Assert.Equal((ErrorCode.NotForSale, 100), (offer.Buy(null), Inventory.Gold));
    }
}
