/*
 * Checks pricing, skill rolls, equipping, paying and the comparison panel on the inventory of a
 * fresh run. The constructor starts that run, and xUnit builds a new instance for each case, so no
 * items or gold carry over from one to the next.
 */
namespace Tests;

public class InventoryTests : ProfileTest
{
    public InventoryTests() => StartRun();

    [Theory]
    [InlineData(Item_Type.Wand, Grade.B2, "FireBall", 2, "FB_Ember", 1, 920)]
    [InlineData(Item_Type.Ring, Grade.D1, "SiegeMage", 1, "LifeUp", 2, 240)]
    [InlineData(Item_Type.Necklace, Grade.S3, "Blackhole", 1, "MagicShield", 1, 1700)]
    public void The_price_follows_grade_and_skills(
        Item_Type type,
        Grade grade,
        string first,
        int firstPoints,
        string second,
        int secondPoints,
        int price
    )
    {
        ItemInfo item = Item(type, grade, (first, firstPoints), (second, secondPoints));

        Assert.Equal((price, price / 10), (item.GetPrice(), item.GetSellPrice()));
    }

    [Fact]
    public void An_item_rolls_only_skills_of_its_type_whose_cell_gives_points()
    {
        // Three skills are asked for, but LifeUp is not a wand skill, so the wand ends up with the
        // two that fit. A cell of "1,3" gives 1 to 3 points with both ends included, and "2"
        // always gives 2.
        var row = new SDataItem
        {
            SkillCount = "3",
            FireBall = "1,3",
            FB_Ember = "2",
            LifeUp = "5",
        };
        var rolled = new HashSet<int>();
        // If the three values are equally likely, 50 rolls miss one of them about five times in a
        // billion.
        for (int i = 0; i < 50; i++)
        {
            var wand = new ItemInfo { type = Item_Type.Wand };
            wand.SetSkills(row);
            Assert.Equal(["FB_Ember", "FireBall"], wand.skills.Keys.Order(StringComparer.Ordinal));
            rolled.Add(wand.skills["FireBall"]);
        }
        Assert.Equal([1, 2, 3], rolled.Order());
    }

    [Fact]
    public void An_equipped_item_can_be_replaced_but_not_removed()
    {
        ItemInfo first = Inventory.GetEquipedItem(EquipSlot.Slot0)!;
        Assert.False(Inventory.HasNew(Item_Type.None));
        ItemInfo second = Profile.PickupItem(Grade.D1, Item_Type.Wand, showMessage: false);
        // None asks about items of any type, so the new wand counts there but not under Ring.
        Assert.Equal((true, false), (Inventory.HasNew(Item_Type.None), Inventory.HasNew(Item_Type.Ring)));
        Assert.Equal(ErrorCode.CantRemoveIfEquiped, Inventory.RemoveItem(first.guid));

        // Equipping the second wand frees the first, which can then be removed.
        Inventory.EquipItem(second.guid);

        Assert.Equal(ErrorCode.None, Inventory.RemoveItem(first.guid));
        Assert.Equal([second], Inventory.GetOwnItemsByType(Item_Type.Wand));
        Assert.Equal(ErrorCode.Unknown, Inventory.RemoveItem(first.guid));
        game.TakeError("cant find ItemInfo " + first.guid);
    }

    [Theory]
    [InlineData(499, ErrorCode.NotEnoughMoney, 499)]
    [InlineData(500, ErrorCode.None, 0)]
    public void Paying_takes_the_whole_price_or_nothing(int gold, ErrorCode result, int left)
    {
        Inventory.AddGold(gold);

        // The tuple is evaluated from left to right, so the payment is made before the gold is
        // read. TotalGold counts what was ever added and does not shrink with it.
        Assert.Equal(
            (result, left, (uint)gold),
            (Inventory.RemoveGold(500), Inventory.Gold, Inventory.TotalGold)
        );
    }

    [Fact]
    public void An_items_rows_are_compared_with_the_equipped_one()
    {
        Equip(Item(Item_Type.Ring, Grade.B1, ("Rush", 2), ("LifeUp", 1)));
        SpatialNode panel = game.Spawn(
            """
            children:
              Wand:
              Ring: { on: false, children: { Rush: { UiText: }, LifeUp: { UiText: }, ManaUp: { UiText: }, FastCaster: { UiText: } } }
            """
        ).Node;

        Item(Item_Type.Ring, Grade.B1, ("Rush", 2), ("ManaUp", 3)).SetItemStats(panel, compare: true);

        Assert.False(panel.FindChild("Wand")?.Owner.IsOn);
        // The first number is the item's, the one in brackets the equipped item's: white when
        // equal, green when the equipped one has more, yellow when it has less. A skill the item
        // lacks has a grey row, and one that neither has shows no brackets.
        Assert.Equal(
            [
                $"<color=#FFFFFF>{Localizer.Translate("Rush")} 2(<color=#FFFFFF>2</color>)</color>",
                $"<color=#808080>{Localizer.Translate("LifeUp")} 0(<color=#00FF00>1</color>)</color>",
                $"<color=#FFFFFF>{Localizer.Translate("ManaUp")} 3(<color=#FFEB04>0</color>)</color>",
                $"<color=#808080>{Localizer.Translate("FastCaster")} 0</color>",
            ],
            panel.GetAllBelow<UiText>().Select(label => label.Text)
        );
    }
}
