/*
 * Checks the shop scene ShopScenes.Earlier: buying, the offer box, sorting and the ability lines.
 * Shop sets stage and coins, saves them, applies a test's own changes to the item tables and only
 * then lets the scene open. Select scrolls to an offer and presses its cell, after which Info
 * holds what the box says about it. Offers and weapons have separate ids; offer 1102 brings weapon
 * 102.
 */
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.EquipShop;
using Ostrune.EquipShop.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class EarlierShopTests
{
    private static EquipShopTopView_Base.ItemInfoBox Info => Scenes.Find<EquipShopTopView>()!.CLS_ItemInfoBox;

    /// <summary>
    /// Read afresh at each use and in the order found, which the sorting test relies on.
    /// </summary>
    private static ShopContentsItemView[] Cells => [.. Scenes.FindAll<ShopContentsItemView>().Where(cell => cell.IsLive)];

    /// <summary>
    /// The price is 500. 499 coins buy nothing and leave weapon 101 equipped; 1100 would cover two
    /// payments, so the 600 left prove a single charge.
    /// </summary>
    [Theory]
    [InlineData(499, 499, 101)]
    [InlineData(1100, 600, 102)]
    public void A_coin_item_costs_its_price_once_and_cannot_be_had_for_less(int coins, int left, int weapon)
    {
        using TestGame game = Shop(stage: 1, coins);
        Select(game, 1102);
        // Taken before the first press, so that the second lands on the same spot whatever covers
        // the button by then.
        Vector2 buy = Info.BTN_TryBuyItem.Rect.ScreenBounds.Centre;

        game.Tap(buy);
        game.Tap(buy);
        game.Run(2);
        if (weapon == 102) game.Tap("Claim");
        game.RunUntil(() => game.CanTap("Back"));
        game.Restart();

        Assert.Equal(
            (left, weapon, weapon == 102), (User.Coin, UserData.Equipped.WeaponId, PurchaseManager.Instance.HasItem(1102)));
    }

    [Fact]
    public void The_offer_tells_of_its_level_its_videos_or_that_it_is_free()
    {
        using TestGame game = Shop(stage: 149, setUp: () =>
        {
            // A cost of 1 makes this offer read FREE, and level 150 leaves the next one locked by
            // a single level at stage 149.
            DataBase.Get<EquipShopItem>(1110)!.cost = 1;
            DataBase.Get<EquipShopItem>(1111)!.unlock_level = 150;
        });

        Select(game, 1110);
        Assert.Equal("FREE", Info.LBL_Cost.Text);

        Select(game, 1109);
        game.Tap("Buy");
        game.Run(6);
        Assert.Equal("1/3", Info.LBL_Cost.Text);

        Select(game, 1111);
        Assert.True(game.Shows("Unlocks at level 150") && !game.CanTap("Buy"));
    }

    [Fact]
    public void Sorting_cycles_keeps_locked_items_last_moves_the_marks_along_and_is_remembered()
    {
        using TestGame game = Shop(stage: 45);
        Select(game, 1102);
        AssertOrder(item => -(int)item.ItemGradeEnum);

        game.Tap("Sort");
        AssertOrder(item => (int)item.ItemGradeEnum);
        Assert.Equal((1101, 1102), (Cells.Single(cell => cell.Equipped).Item.id, Cells.Single(cell => cell.Selected).Item.id));

        game.Tap("Sort");
        game.Restart();
        game.Open(ShopScenes.Earlier);
        game.Run(0.5f);
        // Sorts by type and, within a type, from the highest grade down: type 2 at grade 3 ranks
        // 17, ahead of grade 1 at 19.
        AssertOrder(item => item.weapon_type * 10 - (int)item.ItemGradeEnum);

        game.Tap("Sort");
        // The third press comes round to the first order. The default of -1 tells a stored 0 from
        // no entry at all.
        Assert.Equal(0, Preferences.Get("esbv_soi", -1));

        // False sorts before true, so locked items come last; rank decides within each group and
        // the id settles ties. The 45 has to match the stage given to Shop.
        static void AssertOrder(Func<Weapon, int> rank)
        {
            (bool, int, int)[] keys = [.. Cells.Select(cell => (cell.Item.unlock_level > 45,
                rank((Weapon)cell.Item.ItemInterface!), cell.Item.id))];
            Assert.Equal(Weapons.All.Count(), keys.Length);
            Assert.Equal(keys.Order(), keys);
        }
    }

    [Fact]
    public void The_boxes_list_an_items_important_abilities_or_else_its_bonus_reach_and_pace()
    {
        using TestGame game = Shop(stage: 1, setUp: () => DataBase.Get<Weapon>(102)!.ImportantAbilityList = [10002, 10006]);
        EquipShopTopView_Base.StatusBox status = Scenes.Find<EquipShopTopView>()!.CLS_StatusBox;
        List<EquipShopTopView_Base.AbilityLine>[] panels = [Info.LIST_CLS_ItemInfo, status.LIST_CLS_Status];
        foreach (List<EquipShopTopView_Base.AbilityLine> lines in panels)
        {
            // Nothing is selected yet, so both boxes describe the equipped weapon, which falls
            // back to these three lines.
            Assert.Equal(["Damage Bonus", "Range", "Attack Speed"], lines.Where(line => line.GO_Self.Shown)
                .Select(line => line.LBL_AbilityName.Text));
        }

        Select(game, 1102);

        Assert.Equal(["160", "1"], Info.LIST_CLS_ItemInfo.Where(line => line.GO_Self.Shown)
            .Select(line => line.LBL_AbilityValue.Text));
    }

    private static TestGame Shop(int stage, int coins = 0, Action? setUp = null)
    {
        var game = TestGame.InScene(ShopScenes.Earlier, () =>
        {
            (User.Stage, User.Coin) = (stage, coins);
            User.Save();
            setUp?.Invoke();
        });
        game.Run(0.5f);
        return game;
    }

    private static void Select(TestGame game, int offer)
    {
        Button button = Cells.Single(cell => cell.Item.id == offer).BTN_Self;
        // Scrolls one notch at a time, at most 20, and waits for the list to come to rest before
        // trying again.
        for (int notch = 0; notch < 20 && !game.CanTap(button); notch++)
        {
            game.Scroll(new Vector2(360, 300), -1);
            game.Run(2);
        }

        game.Tap(button);
    }
}
