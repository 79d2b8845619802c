/*
 * Buys from the three ledgers for upgrades, talents and the equipment shop, and checks the
 * balance, the bonuses and the saved files. The managers share one class name, hence the aliases
 * above the class. Buy, Obtain and Order pass their requests through AnswerOf, which runs the game
 * until the callback has come. A restart makes the managers read their files again, so a test that
 * writes a file by hand has to restart before it looks at a manager.
 */
using Ostrune.Assassin;
using Ostrune.EquipShop;
using Quorvex.Core;
using Quorvex.Statics;
using Shop = Ostrune.EquipShop.PurchaseManager;
using Talents = Ostrune.Talent.PurchaseManager;
using Upgrades = Ostrune.Lobby.Upgrade.PurchaseManager;

namespace Ostrune.Tests;

public sealed class LedgerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Upgrades_are_bought_in_order_once_and_only_with_enough_coins()
    {
        IReadOnlyList<UpgradeAttack> rows = UpgradeAttack.AllUpgradeAttacks;
        int price = rows[0].Cost;
        User.Coin = price - 1;
        Assert.False(Buy(rows[0]));

        User.Coin = price + 9000;
        // The requests run one after the other: the second row is refused while the first is
        // missing, the first is sold, and then it is refused as already owned. Exactly one price
        // is paid, which leaves 9000.
        Assert.Equal([false, true, false], new[] { rows[1], rows[0], rows[0] }.Select(Buy));
        _game.Restart();

        // Owning the row of order 1 puts the hero on the row of order 2, and that is the one
        // returned.
        Assert.Equal((9000, 2), (User.Coin, Upgrades.Instance.GetLastPurchasedAttackInfo()!.Order));
        Assert.Equal($$"""{"at":[{"i":"1","c":"{{price}}","v":"{{price}}"}],"he":[],"sp":[]}""",
            FileSaveUtil.Load("upgrade_pcm", true, true));
    }

    [Fact]
    public void The_talent_and_shop_files_keep_their_form_and_only_the_shop_keeps_unknown_rows()
    {
        const string Unknown = """{"i":"987654","c":"5","v":"2"}""";
        string ability = $$"""{"i":"{{TalentAbility.AllAbilityItems[0].id}}","c":"3","v":"3"}""";
        string skill = $$"""{"i":"{{TalentSkill.AllSkillItems[0].id}}","c":"2","v":"1"}""";
        // The lists are written in the opposite order, with a null and an unknown row among them.
        // After loading and saving, the known rows remain in the manager's own order.
        FileSaveUtil.Save("talent_pcm", $$"""{"sk":[{{skill}}],"ab":[{{Unknown}},null,{{ability}}]}""", true, true);
        FileSaveUtil.Save("EquipShopPData", $$"""{"pd":[{{Unknown}}]}""", true, true);
        _game.Restart();

        // Saving is asked for explicitly, so that the files compared below are the managers' own
        // output and not the text written above.
        Talents.Instance.Save();
        Shop.Instance.Save();

        Assert.Equal($$"""{"ab":[{{ability}}],"sk":[{{skill}}]}""", FileSaveUtil.Load("talent_pcm", true, true));
        // The shop also writes rows that the file never mentioned, with zeros, and puts the
        // unknown row after them. Only the end is compared, because the start depends on the
        // shipped table.
        Assert.EndsWith(
            $$"""{"i":"1","c":"0","v":"0"},{"i":"2","c":"0","v":"0"},{{Unknown}}]}""",
            FileSaveUtil.Load("EquipShopPData", true, true));
    }

    /// <summary>Buying a row moves the hero on to the next, so the last row is reached, and is not for sale.</summary>
    [Fact]
    public void A_finished_chain_stays_on_its_last_row_which_is_not_sold()
    {
        User.Coin = 1_000_000;
        // Assert.All goes through the rows in order, which the chain requires.
        Assert.All(UpgradeSpeed.AllUpgradeSpeeds.SkipLast(1), row => Assert.True(Buy(row)));
        int coins = User.Coin;

        Assert.False(Buy(UpgradeSpeed.AllUpgradeSpeeds[^1]));
        Assert.Equal(coins, User.Coin);
        Assert.Same(UpgradeSpeed.AllUpgradeSpeeds[^1], Upgrades.Instance.GetLastPurchasedSpeedInfo());
    }

    [Fact]
    public void A_recorded_price_holds_and_rows_that_are_gone_are_dropped()
    {
        // Id 999 has no row in the table, so it must not count towards the last order. The
        // recorded price of 3 stays as it is, whatever the table asks.
        FileSaveUtil.Save("upgrade_pcm", """{"he":[{"i":"1","c":"3","v":"3"},{"i":"999","c":"1","v":"1"}]}""", true, true);
        _game.Restart();

        Assert.Equal(1, Upgrades.Instance.HealthLastOrder);
        Assert.Equal(new(3, 3), Upgrades.Instance.GetPurchaseInfo(UpgradeHealth.AllUpgradeHealthes[0]));
    }

    [Fact]
    public void Talents_wait_for_their_stage_and_their_bonuses_add_up()
    {
        TalentAbility[] rows = [.. TalentAbility.AllAbilityItems.Take(5)];
        User.Coin = 9000;
        Assert.False(Obtain(rows[0]));

        // The stage of the fifth row opens all five, so the refusal that follows comes from the
        // order alone.
        User.Stage = rows[^1].AllowLevel;
        Assert.False(Obtain(rows[1]));
        Assert.All(rows, row => Assert.True(Obtain(row)));
        _game.Restart();

        Assert.Equal(9000 - rows.Sum(row => row.Cost), User.Coin);
        // The first and the fifth row raise the same ability, so their values are added together.
        Assert.Equal(rows[0].value + rows[4].value, Talents.Instance.AbilityInfoSet[AbilityType.Attack_Damge]);
    }

    [Fact]
    public void A_video_talent_counts_only_when_all_its_videos_were_watched()
    {
        // With this price type the cost is a number of videos, here 2. One video gives a record of
        // (2, 1) and no bonus yet.
        DataBase.Parse<TalentSkill>("""[{"id":""}, {"id":99,"SKILL_id":21000,"value":0.5,"price_type":1,"cost":2}]""");
        TalentSkill skill = TalentSkill.AllSkillItems[0];

        Assert.True(Obtain(skill));
        _game.Adverts.RewardedVideo.InStock = false;
        // With no video in stock the request is refused, and the one already watched still counts.
        Assert.False(Obtain(skill));
        Assert.Equal(new(2, 1), Talents.Instance.GetPurchaseInfo(skill));
        Assert.Empty(Talents.Instance.AbilityInfoSet);
        Assert.Equal(1, Talents.Instance.HasAnyItemsCanBuyCount);

        _game.Adverts.RewardedVideo.InStock = true;
        Assert.True(Obtain(skill));
        Assert.Equal(0.5f, Talents.Instance.AbilityInfoSet[AbilityType.Resistance_Slow]);
    }

    [Fact]
    public void Draws_raise_their_own_price_also_without_a_starter_pack()
    {
        DataBase.Parse<RemoteConfig>("""
            [{"key":""}, {"key":"STARTER_PACK_ITEM_IDS"}, {"key":"SHOP_PURCHASE_BASE_COST"}, {"key":"SHOP_PURCHASE_ADD_COST"}]
            """);
        // The settings are there without values, so both prices start at 500. Two draws then add
        // 2500 to the weapon price and 1500 to the costume price.
        Assert.Equal((500, 500), (Shop.Instance.WeaponRandomCost, Shop.Instance.CostumeRandomCost));

        Assert.True(Order(1102));
        Assert.True(Order(1102));
        Assert.Equal((3000, 2000), (Shop.Instance.WeaponRandomCost, Shop.Instance.CostumeRandomCost));
    }

    [Fact]
    public void A_premium_offer_is_owned_after_its_videos_and_the_starter_pack_from_the_start()
    {
        EquipShopItem offer = DataBase.GetValues<EquipShopItem>().First(row => row.PriceType == EquipShopItem.EPriceType.Ads);
        // Each round compares the count before watching one more video. The restart makes the next
        // round read that count from the saved file.
        for (int watched = 0; watched < offer.cost; watched++)
        {
            Assert.Equal(new PaymentInfo(offer.cost, watched), Shop.Instance.GetPaymentInfo(offer.id));
            Assert.True(Order(offer.id));
            _game.Restart();
        }

        Assert.Equal([1101, offer.id, 2001], DataBase.GetIds<EquipShopItem>().Where(Shop.Instance.HasItem));
    }

    [Fact]
    public void An_offer_with_an_unknown_price_type_is_refused()
    {
        DataBase.Parse<EquipShopItem>("""[{"id":""}, {"id":9,"price_type":7,"cost":1}]""");
        // A refusal must be answered as well, since AnswerOf waits for the callback.
        Assert.False(Order(9));
    }

    private bool Buy(IUpgradeInfo row) => AnswerOf(done => Upgrades.Instance.TryBuy(row, done));

    private bool Obtain(ITalentInfo row) => AnswerOf(done => Talents.Instance.TryBuy(row, done));

    private bool Order(int id) => AnswerOf(done => Shop.Instance.TryBuy(DataBase.Get<EquipShopItem>(id)!, done));

    private bool AnswerOf(Action<Action<bool>> request)
    {
        // A list is kept instead of one value so that Single can catch a request that is answered
        // twice.
        List<bool> answers = [];
        request(answers.Add);
        _game.RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
