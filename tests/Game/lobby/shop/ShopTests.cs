/*
 * Checks the EquipShop scene from trying on to drawing, watching videos and equipping, and what of
 * it reaches the save, the lobby and the next level. Shop opens the scene with a given number of
 * coins and offers already owned; Claim and Watch carry out the two steps that take time. Many
 * tests press at screen points recorded beforehand, because the controls may be covered or gone by
 * then. Offer ids lie 1000 above weapon ids, and a new save owns two offers, one of them the
 * starter weapon's.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.EquipShop;
using Ostrune.EquipShop.UI2;
using Ostrune.ItemUnlock.UI;
using Ostrune.Playtest;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.UI;
using Quorvex.Util;

namespace Ostrune.Tests;

public sealed class ShopTests
{
    private const int StarterWeapon = 101;
    private const int PremiumDagger = 1109;

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    /// <summary>
    /// Counts weapons and costumes together, so an untouched save gives 2.
    /// </summary>
    private static int OwnedCount => DataBase.GetValues<EquipShopItem>().Count(offer => Ledger.HasItem(offer.id));

    private static string WeaponOnShow => Scenes.Find<PlayerStatue>()!.Node.FindBelow<PlayerWeapon>()!.Node.Name;

    /// <summary>
    /// Keeps to category 0, the weapon offers, so that the equipped costume's mark does not mix in.
    /// Cells of normal and premium pages are both read, which brings a second mark to light.
    /// </summary>
    private static IEnumerable<int> Marked => Scenes.FindAll<ShopItemView>()
        .Where(cell => cell.Equipped && cell.Item.category == 0).Select(cell => cell.Item.id);

    [Fact]
    public void Trying_an_item_on_changes_the_model_and_its_stats_but_equips_nothing()
    {
        using TestGame game = Shop();
        Label attack = Scenes.Find<EquipShopTopView>()!.LBL_AttackRatio;
        Assert.Equal(("short_sword_01", "40"), (WeaponOnShow, attack.Text));

        game.Tap(Cell(1107).BTN_Self);
        // The item's 25% is added to the starter's 40, which makes 50.
        Assert.Equal(("short_sword_07", "50", "+25%"), (WeaponOnShow, attack.Text, Cell(1107).AbilText));
        Assert.Equal([1101], Marked);

        // Leaving and coming back must drop the item tried on and show the equipped one again.
        game.Tap("Back");
        game.RunUntilScene("MainLobby");
        game.Tap("Shop");
        game.RunUntil(() => game.CanTap("Weapons"));
        Assert.Equal(("short_sword_01", StarterWeapon), (WeaponOnShow, UserData.Equipped.WeaponId));
    }

    [Fact]
    public void A_draw_runs_three_times_over_the_unowned_cells_and_charges_once_however_the_screen_is_pressed()
    {
        using TestGame game = Shop(coins: 5000, 1102, 1103, 1104, 1105);
        // Read before the draw, since the price rises with it.
        int price = Ledger.WeaponRandomCost;
        ShopNormalItemView[] cells = [.. Scenes.FindAll<ShopNormalItemView>()];
        // The points are taken while the buttons can still be found; during the draw the presses
        // go to these places.
        Vector2[] buttons = [.. ((string[])["Draw", "Back", "Costumes", "Watch for coins"]).Select(name => Where(game, name))];
        var flashes = new List<int>();
        var lights = new Dictionary<ShopNormalItemView, float>();
        game.Drawing += () =>
        {
            foreach (ShopNormalItemView cell in cells)
            {
                float light = cell.GO_Random.Shown ? cell.GO_Random.Get<Image>().Color.A : 0;
                // A cell counts as flashing when its light is brighter than in the last frame
                // drawn. A cell not seen before starts from 0, and a light that faded in over
                // several frames would be counted several times.
                if (light > lights.GetValueOrDefault(cell)) flashes.Add(cell.Item.id);
                lights[cell] = light;
            }
        };

        // Presses all four places in turn until the reveal opens; 500 presses are the limit if it
        // never does.
        for (int press = 0; !Scenes.IsOpen(ItemUnlockView.SceneName) && press < 500; press++)
        {
            game.Tap(buttons[press % buttons.Length]);
        }

        // Three passes over the three unowned cells make nine flashes, and the tenth falls on the
        // cell that is won.
        Assert.Equal(10, flashes.Count);
        // The order within a pass is free, but passes two and three must repeat that of the first.
        Assert.Equal([1106, 1107, 1108], flashes[..3].Order());
        Assert.Equal([.. flashes[..3], .. flashes[..3]], flashes[3..9]);
        Assert.Equal([flashes[^1]], Marked);
        // Seven is the two owned from the start, the four given to Shop and the one drawn.
        Assert.Equal((5000 - price, 7), (User.Coin, OwnedCount));

        Claim(game);
        Assert.True(Ledger.WeaponRandomCost > price && game.Shows($"{Ledger.WeaponRandomCost}"));
        Assert.True(Scenes.Find<EquipShopView>()!._light.IsLive);
    }

    /// <summary>A draw equips what it brings, also a weaker weapon; the reveal says so, in red.</summary>
    [Fact]
    public void The_reveal_shows_what_the_drawn_weapon_does_to_the_heros_attack()
    {
        using TestGame game = Shop(coins: 5000, 1103, 1104, 1105, 1106, 1107, 1108);
        // Offer 1102 is the only one of the page not owned, so the draw is bound to bring weapon
        // 102. Pressing 1107, which is owned, equips it and sets the 50 that the reveal counts
        // from.
        game.Tap(Cell(1107).BTN_Self);
        Label attack = Scenes.Find<EquipShopTopView>()!.LBL_AttackRatio;
        string before = attack.Text;

        game.Tap("Draw");
        game.RunUntil(() => game.CanTap("Claim"));
        string change = Scenes.Find<ItemUnlockView>()!.LBL_StatChange!.Text;
        Claim(game);

        Assert.Equal((102, "50"), (UserData.Equipped.WeaponId, before));
        Assert.Equal($"Attack 50 → {$"{attack.Text}".WithColor("#FF6B5E")}", change);
    }

    /// <summary>A hero made faster by upgrades: the reveal's speed starts where the shop's own figure stands.</summary>
    [Fact]
    public void The_reveal_counts_speed_from_the_figure_over_the_shelves()
    {
        using var game = TestGame.InScene("EquipShop", () => LobbySaves.Veteran(stage: 60, coins: 0, upgrades: 10));
        game.Run(0.5f);
        string shown = Scenes.Find<EquipShopTopView>()!.LBL_SpeedRatio.Text;
        (float Attack, float Hp, float Speed) plain = PlayerStatus.Wearing(null, null);

        // Only the speed differs between the two sets, so the text has to begin with it.
        string change = ShopScreen.StatChange(plain, plain with { Speed = plain.Speed * 1.1f });

        // At 100% the test could not tell whether the upgrades had been counted.
        Assert.NotEqual("100%", shown);
        Assert.StartsWith($"Speed {shown} → ", change);
    }

    [Fact]
    public void A_drawn_weapon_and_costume_survive_a_restart_and_go_into_the_next_level()
    {
        using TestGame game = Shop(coins: 1000);
        game.Tap("Draw");
        Claim(game);
        game.Tap("Costumes");
        game.Tap("Draw");
        // The costume is not claimed before the restart, so drawing alone must have saved it.
        game.RunUntil(() => game.CanTap("Claim"));
        string costume = UserData.Equipped.Costume!.SkinTypeEnum.ToString();
        // Noted now, because the statue it is read from belongs to the shop.
        string weapon = WeaponOnShow;

        game.Restart();
        game.Open("Assassin");
        game.Run(1);

        Node hero = Scenes.Find<Player>()!.Node;
        // Two first draws at 500 each use up the 1000 coins and bring the two starting offers to
        // four.
        Assert.Equal((0, 4), (User.Coin, OwnedCount));
        Assert.NotEqual("short_sword_01", weapon);
        Assert.Equal(
            (weapon, costume), (hero.FindBelow<PlayerWeapon>()!.Node.Name, hero.FindBelow<UserCharacterSkin>()!.Node.Name));
    }

    [Fact]
    public void The_draw_button_and_the_dots_follow_the_page()
    {
        using TestGame game = Shop(coins: 5000, [.. Enumerable.Range(1102, 7)]);
        // With 1102 to 1108 added to the starter the first page has nothing left to draw, whatever
        // the coins.
        Assert.False(game.CanTap("Draw"));

        SnapScrollView pages = new ShopBot(game).TurnTo(Offer(1201)).Node.FindAbove<SnapScrollView>()!;
        Node[] dots = [.. pages.Node.FindAbove<CircleMove>()!.circleParent.Children.Where(dot => dot.Shown)];
        // The second of five dots is enlarged, matching the page that holds offer 1201.
        Assert.Equal([1, 1.3f, 1, 1, 1], dots.Select(dot => dot.LocalScale.X));

        game.Tap("Draw");
        Claim(game);
        // The draw keeps to the family of the page in view, here weapons 201 to 208.
        Assert.InRange(UserData.Equipped.WeaponId, 201, 208);
    }

    [Fact]
    public void Weapon_pages_are_named_by_their_family_and_a_short_page_spreads_its_cells()
    {
        using TestGame game = Shop();
        PageCaption caption = Scenes.FindAll<PageCaption>().Single(page => page.IsLive);
        Assert.Equal("Short swords", caption._label.Text);
        new ShopBot(game).TurnTo(Offer(1201));
        game.Run(0.5f);
        Assert.Equal("Swords", caption._label.Text);

        game.Tap("Costumes");
        game.Tap("Premium");
        game.Run(0.5f);
        ShopItemView[] cells = [.. Scenes.FindAll<ShopPremiumlItemView>().Where(cell => cell.IsLive)];
        // Cells on one line share a height, rounded so that tiny differences do not split it. Five
        // cells must lie as three and two.
        Assert.Equal([3, 2], cells.GroupBy(cell => MathF.Round(cell.Node.Position.Y)).Select(line => line.Count()));
        Assert.Equal("", Scenes.FindAll<PageCaption>().Single(page => page.IsLive)._label.Text);
    }

    [Fact]
    public void Coins_spent_under_one_tab_cannot_be_spent_again_under_another()
    {
        using TestGame game = Shop(coins: 600);
        game.Tap("Costumes");
        // Lets the Costumes tab offer its draw while the 600 coins are still there. The draw under
        // Weapons leaves 100, and an offer kept from before would show up at the end.
        game.RunUntil(() => game.CanTap("Draw"));
        game.Tap("Weapons");
        game.Tap("Draw");
        Claim(game);

        foreach (string tab in (string[])["Premium", "Costumes", "Normal"]) game.Tap(tab);

        Assert.False(game.CanTap("Draw"));
    }

    [Fact]
    public void A_video_pays_coins_once_and_only_when_watched_to_its_end()
    {
        using TestGame game = Shop();
        // Watch presses twice, so the 500 coins further down also show that two presses pay for
        // one video.
        Watch(game, "Watch for coins", toTheEnd: false);
        Assert.Equal(0, User.Coin);

        Watch(game, "Watch for coins");
        Assert.Equal(500, User.Coin);
        Assert.True(game.CanTap("Draw"));
    }

    [Fact]
    public void Nothing_can_be_drawn_while_a_video_fails_to_load_and_the_screen_works_afterwards()
    {
        using TestGame game = Shop(coins: 500);
        // Taken on the Normal page, before Premium replaces it. With 500 coins the draw would be
        // affordable, so unchanged coins mean the press was ignored.
        Vector2[] others = [Where(game, "Normal"), Where(game, "Draw")];
        game.Adverts.RewardedVideo.InStock = false;
        game.Tap("Premium");
        game.Tap("Watch");

        foreach (Vector2 point in others) game.Tap(point);
        game.Run(10);

        Assert.Equal((500, 2, 0), (User.Coin, OwnedCount, Ledger.GetPaymentInfo(PremiumDagger).Payment));
        game.Tap("Back");
        game.RunUntilScene("MainLobby");
    }

    [Fact]
    public void A_premium_item_takes_all_its_videos_and_then_shares_one_equipped_mark_with_the_normal_ones()
    {
        using TestGame game = Shop();
        game.Tap("Premium");
        var cell = (ShopPremiumlItemView)Cell(PremiumDagger);
        Watch(game, "Watch");
        // This video is closed early and must not count, so the cell stays at 1 of 3 and two more
        // are needed.
        Watch(game, "Watch", toTheEnd: false);
        Assert.Equal(("1", "3", StarterWeapon), (cell.LBL_AD_Count.Text, cell.LBL_AD_Max.Text, UserData.Equipped.WeaponId));

        Watch(game, "Watch");
        Watch(game, "Watch");
        game.RunUntil(() => game.CanTap("Claim"));
        Assert.Equal("+35%", Scenes.Find<ItemUnlockView>()!.LBL_Ability.Text);
        Claim(game);
        Assert.Equal([PremiumDagger], Marked);

        game.Tap("Normal");
        // An owned normal item is equipped by the press on its cell, whereas the premium one
        // further down is only tried on until Equip is pressed.
        game.Tap(Cell(1101).BTN_Self);
        Assert.Equal([1101], Marked);

        game.Tap("Premium");
        game.Tap(cell.BTN_Self);
        Assert.Equal(StarterWeapon, UserData.Equipped.WeaponId);
        game.Tap("Equip");
        Assert.Equal([PremiumDagger], Marked);
    }

    [Fact]
    public void Presses_during_the_fade_to_the_lobby_do_nothing()
    {
        using TestGame game = Shop(coins: 500);
        // Recorded before Back starts the fade. The 500 coins would pay for a draw, so a press
        // that got through would show.
        Vector2[] points = [Where(game, "Back"), Where(game, "Draw"), Where(game, "Back"), Where(game, "Watch for coins")];

        foreach (Vector2 point in points) game.Tap(point);
        game.Run(10);

        Assert.Equal(("MainLobby", 500, 2), (game.Scene, User.Coin, OwnedCount));
        Assert.True(game.CanTap("Start"));
    }

    [Fact]
    public void The_lobby_bot_draws_and_then_wears_the_best_it_owns_from_any_page()
    {
        using var game = TestGame.InScene("MainLobby", () =>
        {
            LobbySaves.Veteran(stage: 55, coins: 9000, upgrades: 30);
            Ledger.TryBuy(Offer(1508), null);
        }, LobbySaves.AllChapters);

        new LobbyBot(game).Visit();

        // The four are the two from the start, offer 1508 and one drawn. The costume is no longer
        // the first, so the draw went to a costume, and the weapon worn is the one given in the
        // setup.
        Assert.Equal((508, 4), (UserData.Equipped.WeaponId, OwnedCount));
        Assert.NotEqual(1, UserData.Equipped.CostumeId);
    }

    /// <summary>
    /// Offers are given through the ledger during setup. This leaves the coins as set, which the
    /// draw test relies on when it expects 5000 less one price.
    /// </summary>
    private static TestGame Shop(int coins = 0, params int[] owned)
    {
        var game = TestGame.InScene("EquipShop", () =>
        {
            (User.Stage, User.Coin) = (2, coins);
            foreach (int id in owned) Ledger.TryBuy(Offer(id), null);
        });
        game.Run(0.5f);
        return game;
    }

    private static EquipShopItem Offer(int id) => DataBase.Get<EquipShopItem>(id)!;

    /// <summary>
    /// Searches the cells of pages out of view too, so a cell found here may have to be brought on
    /// screen before it can be pressed.
    /// </summary>
    private static ShopItemView Cell(int id) => Scenes.FindAll<ShopItemView>().Single(cell => cell.Item.id == id);

    private static Vector2 Where(TestGame game, string button) => game.FindControl(button)!.Rect.ScreenBounds.Centre;

    private static void Claim(TestGame game)
    {
        game.RunUntil(() => game.CanTap("Claim"));
        game.Tap("Claim");
        // Waits until the shop takes presses again, because the reveal needs time to close.
        game.RunUntil(() => game.CanTap("Back"));
        Assert.False(Scenes.IsOpen(ItemUnlockView.SceneName));
    }

    /// <summary>Always with a double press.</summary>
    private static void Watch(TestGame game, string button, bool toTheEnd = true)
    {
        // Worked out once, so that the second press falls on the same spot even with the video
        // over the button.
        Vector2 point = Where(game, button);
        game.Tap(point);
        game.Tap(point);
        if (!toTheEnd) game.Tap("CloseVideo");
        // Six seconds outlast the video, with time for its reward to arrive.
        game.Run(6);
    }
}
