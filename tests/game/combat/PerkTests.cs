/*
 * Checks passive skills, shop charms and perks by their effect on the hero's figures, weapons and
 * abilities. Passives are judged by measuring the hero before and after and working out the
 * expected change from the skill's data row. Perk tests register their own perks through a helper,
 * buy them, and then read the currency, multipliers, slots or saved values. A perk has to be
 * registered before it can be bought by its ID.
 */
namespace Tests;

public sealed class PerkTests : FightTest
{
    static PlayerPerk Perks => Hero.perk!;

    [Theory]
    [InlineData("LifeUp")]
    [InlineData("ManaUp")]
    [InlineData("ChannelMana")]
    [InlineData("Rush")]
    [InlineData("Telekinesis")]
    [InlineData("SiegeMage")]
    [InlineData("FastCaster")]
    [InlineData("CriticalUp")]
    [InlineData("MentalFocus")]
    [InlineData("BattleMage")]
    public void A_passive_changes_its_own_figures_once_however_often_the_hero_is_rebuilt(string passive)
    {
        // Measuring casts this skill, so it has to be known before the first measurement as well
        // as the second.
        Learn("RingofFire");
        Dictionary<string, float> expected = Measure();
        Learn(passive);
        // One more rebuild after learning: a bonus added on top of the previous result would now
        // count twice.
        Hero.UpdatePlayerStat();

        SDataPlayerSkill row = Row(passive);
        // Sums and factors are applied for all the figures, not just the one the passive is about.
        // A field left at 0 adds nothing or multiplies by 1, so an unwanted change elsewhere fails
        // too. A DecCD of 0.2, for instance, would turn a cooldown of 1 into 0.8.
        expected["life"] += row.MaxHP;
        expected["energy"] += row.MaxMP;
        expected["regeneration"] += row.RegenMP;
        expected["stride"] *= 1 + row.AddSpeed;
        expected["reach"] += row.Radius;
        expected["damage"] *= 1 + row.AddDamage;
        expected["shot cooldown"] *= 1 - row.DecCD;
        expected["critical chance"] += row.AddCriticalRate;
        expected["ability cooldown"] *= 1 - row.DecActiveCD;
        expected["shot cost"] *= 1 - row.DecMP;
        expected["ability cost"] *= 1 - row.DecMP;
        Assert.All(Measure(), figure => Assert.Equal(expected[figure.Key], figure.Value, 0.001f));
    }

    [Fact]
    public void Every_charm_of_the_shop_raises_a_gain()
    {
        string[] charms = ["Exp", "AdvancedExp", "Gold", "AdvancedGold", "Item", "AdvancedItem", "All"];
        foreach (string charm in charms)
        {
            // The next charm has to displace the effect of the one before: after Exp, the Gold
            // round expects no experience gain.
            Player.Instance.InventoryMgr.SetBuff(new SI_Buff { name = "Buff_" + charm });
            Hero.UpdatePlayerStat();
            Assert.Equal(charm is "All" || charm.EndsWith("Exp"), Perks.expGainMul > 0);
            Assert.Equal(charm is "All" || charm.EndsWith("Gold"), Perks.goldGainMul > 0);
            // The item multiplier is neutral at 1, whereas the two gains above are neutral at 0.
            Assert.Equal(charm is "All" || charm.EndsWith("Item"), Hero.GetItemMultiplier() > 1);
        }
    }

    /// <summary>
    /// A limit of 0 means no limit, so in the last case only money stops the sale: 14 pays for four
    /// perks at 3 and leaves 2, too little for a fifth.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 9, 1, "Error trying to re-purchase non-repeatable perk")]
    [InlineData(true, 2, 9, 2, "Limit reached")]
    [InlineData(true, 0, 14, 4, "Insufficient perk currency")]
    public void A_perk_sells_until_its_limit_or_the_currency_is_reached(
        bool repeatable,
        int limit,
        int currency,
        int sold,
        string refusal
    )
    {
        Perk perk = Offer(
            new()
            {
                repeatable = repeatable,
                limit = limit,
                cost = 3,
                hitPointCap = 10,
            }
        );
        Perks.GainCurrency(currency);
        for (int i = 0; i < sold; i++)
            Assert.Equal("", Perks.PurchasePerk(perk.ID));
        Assert.Equal(refusal, Perks.PurchasePerk(perk.ID));
        // The refused attempt must neither charge nor improve the hero. Four sales from 14 leave 2
        // currency and 100 + 4 * 10 = 140 hit points.
        Assert.Equal((currency - 3 * sold, 100 + 10 * sold), (Perks.perkCurrency, Hero.GetFullHitPoint()));
    }

    [Fact]
    public void Prerequisites_fall_away_as_they_are_bought_and_weapon_bonuses_add_up()
    {
        Perk all = Offer(
            new()
            {
                name = "All",
                type = _PerkType.ModifyWeapon,
                appliedToAllWeapon = true,
                weapDmg = 0.25f,
            }
        );
        Perk one = Offer(
            new()
            {
                name = "One",
                type = _PerkType.ModifyWeapon,
                weaponIDList = [2],
                weapDmg = 0.5f,
            }
        );
        Perk last = Offer(new() { cost = 0, prereq = [all.ID, one.ID] });
        // An empty string means the perk can be bought; otherwise the text gives the reason, here
        // naming the prerequisites still missing.
        Assert.Equal("Require: All, One", last.IsAvailable());

        Perks.PurchasePerk(all, useCurrency: false);
        Perks.PurchasePerk(one, useCurrency: false);
        // Weapon 2 gets the general and its own bonus, 0.25 + 0.5 = 0.75, added rather than
        // multiplied. Weapon 1 gets only the general 0.25.
        Assert.Equal(
            ("", 0.75f, 0.25f),
            (last.IsAvailable(), Perks.GetWeaponDamageMul(2), Perks.GetWeaponDamageMul(1))
        );
    }

    [Fact]
    public void Perks_add_weapons_and_abilities_in_the_slots_they_name()
    {
        Perks.PurchasePerk(
            Offer(
                new()
                {
                    type = _PerkType.AddWeapon,
                    newWeaponID = 0,
                    replaceWeaponID = 2,
                }
            ),
            false
        );
        Assert.Equal([0, 1, 0, 3], Hero.weaponList.Select(weapon => weapon.ID));
        // This is the slot, not the weapon's own ID: the new weapon has ID 0 but took over the
        // third place and is now in hand.
        Assert.Equal(2, Hero.weaponID);

        // Bought before the ability exists, so the changed effect has to reach an ability that is
        // added afterwards.
        Perks.PurchasePerk(Offer(new() { type = _PerkType.ModifyAbility, abEffectID = 3 }), false);
        Perks.PurchasePerk(Offer(new() { type = _PerkType.AddAbility, newAbilityID = 0 }), false);
        Assert.Equal(
            (5, 3),
            (AbilityManager.GetSelectID(), AbilityManager.GetSelectedAbility()!.aStats.effectID)
        );
    }

    [Fact]
    public void Saved_perks_can_be_bought_back_until_they_are_deleted()
    {
        Hero.saveProgress = Hero.saveUponChange = true;
        // Repeatable, so that the saved purchase count can be 2 and differ from a plain bought
        // flag.
        Perk perk = Offer(new() { repeatable = true });
        Perks.PurchasePerk(perk, useCurrency: false);
        Perks.PurchasePerk(perk, useCurrency: false);
        Perks.GainCurrency(4);
        Assert.Equal(
            (perk.ID, 2),
            (PrefsStore.GetInt("p0_perk_0"), PrefsStore.GetInt("p0_perk_0_purchased"))
        );

        (perk.purchased, Perks.perkCurrency) = (0, 0);
        // Count and currency were just cleared in memory, so the values checked next can only come
        // from the store.
        Perks.Load();
        Assert.Equal((2, 4), (perk.purchased, Perks.perkCurrency));
        PlayerPerk.DeleteSave(0);
        Assert.Equal(0, PrefsStore.GetInt("p0_perk_count"));
    }

    static Perk Offer(Perk perk)
    {
        // The ID follows the length of the list, which grows with each offer, so successive offers
        // get different IDs: 103 with three perks listed, then 104.
        perk.ID = 100 + Perks.perkList.Count;
        perk.SetPlayer(Hero);
        Perks.perkList.Add(perk);
        return perk;
    }

    /// <summary>Walks a step, fires a shot and casts a skill, and notes what each came to.</summary>
    Dictionary<string, float> Measure()
    {
        // Outlasts the skill's cooldown, so that a second measurement can cast it again.
        game.Run(Row("RingofFire").CoolDown + 1);
        (Hero.energy, float x) = (10, Hero.Node.Position.X);
        Hero.Move(Vec2.UnitX);
        // Exactly one frame, since regeneration is divided by one frame time and stride is the
        // distance of one frame.
        game.Step();
        // Energy is read between the actions to keep regeneration, shot cost and ability cost
        // apart. No time passes from here on, so the cooldowns read below are still at their full
        // length.
        float regenerated = Hero.energy;
        Hero.Fire();
        float afterShot = Hero.energy;
        Hero.FireAbility("RingofFire");

        AttackStats shot = Assert.Single(Shots()).attInstance!.aStats;
        return new()
        {
            ["life"] = Hero.GetFullHitPoint(),
            ["energy"] = Hero.GetFullEnergy(),
            ["regeneration"] = (regenerated - 10) / game.FrameTime,
            ["stride"] = Hero.Node.Position.X - x,
            ["reach"] = Hero.GetPickupDistance(),
            ["damage"] = shot.damageMax.Sum(),
            ["critical chance"] = shot.critChance,
            ["shot cooldown"] = Hero.GetCurrentWeapon().currentCD,
            ["shot cost"] = regenerated - afterShot,
            ["ability cooldown"] = AbilityManager.GetSelectedAbility()!.currentCD,
            ["ability cost"] = afterShot - Hero.energy,
        };
    }
}
