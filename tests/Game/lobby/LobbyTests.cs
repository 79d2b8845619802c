/*
 * Plays the main lobby: the strip of levels, the chapter dioramas, the buttons, the upgrade chains
 * and the status panel. InLobby sets stage and coins as part of the save, before the scene opens,
 * and lets half a second pass. Display and Attack then find the live views, and results are read
 * from their labels, from User and from PlayerStatus. Tests that need altered content, mission
 * progress or just one panel build their game themselves.
 */
using System.Globalization;
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.Lobby;
using Ostrune.Lobby.UI;
using Ostrune.Lobby.Upgrade;
using Ostrune.Mission;
using Ostrune.Playtest;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Looked up at each use, because opening the scene again or restarting the game replaces the
    /// view.
    /// </summary>
    private static LobbyUIMain Display => Scenes.Find<LobbyUIMain>()!;

    private static AttackView Attack => Scenes.Find<AttackView>()!;

    /// <summary>
    /// Numbers, "c" for a new chapter, "b" for a bonus level, "!" for the bubble, and brackets round the current. A locked
    /// level shows its mark in place of its number, and the one to play keeps its number.
    /// </summary>
    [Theory]
    [InlineData(1, "[1c!] 2 3 4 5 6 7 8 9 c")]
    [InlineData(2, "1 [2] 3 4 5 6 7 8 9 c!")]
    [InlineData(10, "1 2 3 4 5 6 7 8 9 [10c!]")]
    [InlineData(15, "11 12 13 14 [15] 16 b! 18 19 20")]
    [InlineData(18, "11 12 13 14 15 16 17 [18] 19 20")]
    [InlineData(141, "[141] 142 143 144 145 146 147 148 149 150")]
    public void The_strip_shows_the_block_of_ten_and_what_lies_ahead(int stage, string strip)
    {
        using TestGame game = InLobby(stage);

        // The block for stage 15 runs from 11 to 20. Level 17 is still ahead there and shows as
        // "b", while at stage 18 it is cleared and shows its number.
        Assert.Equal(strip, string.Join(' ', Display._progressView._infoViewList.Select(Describe)));

        static string Describe(ProgressInfoView marker)
        {
            // A cleared level is described by its number alone, so the marks and the bubble are
            // not looked at.
            if (marker.CLS_Cleared.GO_Self.Shown) return marker.CLS_Cleared.LBL_Level.Text;

            // A marker that is neither cleared nor current counts as locked.
            ProgressInfoView_Base.MarkableLook look = marker.CLS_Current.GO_Self.Shown ? marker.CLS_Current : marker.CLS_Locked;
            // The order of the pieces sets the notation: number, chapter, bonus, bubble, as in
            // "10c!".
            string text = (look.LBL_Level.IsLive ? look.LBL_Level.Text : "") + (look.IMG_Lock.IsLive ? "c" : "")
                + (look.IMG_Gem.IsLive ? "b" : "") + (marker.GO_Bubble.Shown ? "!" : "");
            return look == marker.CLS_Current ? $"[{text}]" : text;
        }
    }

    [Fact]
    public void Every_chapter_has_its_diorama_with_the_hero_in_it()
    {
        using TestGame game = InLobby(stage: 2);
        foreach (Place place in Enum.GetValues<Place>())
        {
            User.Stage = LevelFiles.StagesOf(place).Last();
            // The scene is opened again after the stage has changed, so that the lobby is built
            // for the new chapter.
            game.Open("MainLobby");

            // The search goes upwards from the hero, which proves that the statue stands inside
            // the diorama and not beside it.
            Assert.Equal(place.ToString(), Scenes.Find<PlayerStatue>()!.Node.FindAbove<LobbyBackgroundModel>()!.Node.Name);
        }
    }

    [Fact]
    public void The_lobby_stays_usable_without_its_diorama_and_its_mission_list()
    {
        using var game = TestGame.Booted(new GameOptions
        {
            ChangeContent = catalogue => Array.ForEach(["lobby/chapter_1", MissionList.ResourcePath], catalogue.Remove),
        });
        // Announced before the scene opens, because the missing diorama is reported during
        // opening.
        game.ExpectError("Bg-Model 정보를 찾을 수 없습니다. 챕터: 1");
        game.Open("MainLobby");
        game.Tap("Missions");

        Assert.True(game.Shows("Start"));
    }

    [Fact]
    public void Nothing_answers_while_the_start_button_fades_out()
    {
        using TestGame game = InLobby(stage: 2, coins: 1000);
        Control[] buttons = [Display.BTN_Start, Display.BTN_Talent, Display.BTN_Options, Attack.BTN_TryBuy, Display.BTN_Start];

        // No time passes between these taps, so the later ones arrive after Start was pressed but
        // before the scene changes.
        Array.ForEach(buttons, game.Tap);
        game.RunUntilScene("Assassin");

        // Unchanged coins rule out an upgrade, and a single open scene rules out the talent
        // screen, the options and a second start.
        Assert.Equal((1000, 1), (User.Coin, Scenes.Open.Count));
    }

    /// <summary>
    /// The comparison is strict: at 500, the price of a draw, the badge stays hidden.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void The_shop_badge_needs_more_coins_than_a_draw_costs(int coins, bool shown)
    {
        using TestGame game = InLobby(stage: 2, coins);

        Assert.Equal(shown, Display.GO_New_EquipShop.Shown);
    }

    [Fact]
    public void A_double_press_buys_one_upgrade_with_one_fanfare_and_it_survives_a_restart()
    {
        using TestGame game = InLobby(stage: 2, coins: 520);
        float before = Scenes.Find<PlayerStatue>()!.Atk;
        int fanfares = 0;
        // Replaces the view's callback with a counter.
        Attack.Init(() => fanfares++);

        game.Tap(Attack.BTN_TryBuy);
        // The 460 coins left would pay for another upgrade, so a second purchase is prevented by
        // the timing and not by the balance.
        game.Tap(Attack.BTN_TryBuy);
        game.Run(0.2f);
        Assert.Equal((460, 1, "2"), (User.Coin, fanfares, Attack.LBL_Level.Text));

        game.Restart();
        game.Open("MainLobby");
        Assert.Equal((460, "2"), (User.Coin, Attack.LBL_Level.Text));
        Assert.True(Scenes.Find<PlayerStatue>()!.Atk > before);
    }

    /// <summary>
    /// Each press buys what the button shows: the stat it names rises, and the price follows the chain's steps.
    /// </summary>
    [Fact]
    public void Every_upgrade_on_offer_raises_its_stat_at_a_price_in_line_with_its_chain()
    {
        using TestGame game = InLobby(stage: 2, coins: 1_000_000);
        (UpgradeView View, Func<float> Stat)[] chains =
        [
            (Attack, () => Stats().Attack),
            (Scenes.Find<HealthView>()!, () => Stats().Hp),
            (Scenes.Find<SpeedView>()!, () => Stats().Speed),
        ];

        foreach ((UpgradeView view, Func<float> stat) in chains)
        {
            var prices = new List<int>();
            // The limit of 100 ends the loop if the chain never reaches its maximum, and the check
            // of GO_Max after it then fails.
            for (int presses = 0; !view.GO_Max.Shown && presses < 100; presses++)
            {
                (float was, int coins, int price) =
                    (stat(), User.Coin, int.Parse(view.LBL_Cost.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
                game.Tap(view.BTN_TryBuy);
                // The pause lets the button answer again, since two taps without time between them
                // buy only once.
                game.Run(0.15f);
                Assert.True(stat() > was, $"{view.Node.Name} {presses + 1} changed nothing.");
                Assert.Equal(coins - price, User.Coin);
                prices.Add(price);
            }

            // Pairs each price with the next one: 60, 80 and 110 would give steps of 20 and 30. A
            // negative step would mean that the price fell.
            IEnumerable<int> steps = prices.Zip(prices.Skip(1), (before, after) => after - before);
            Assert.All(steps, step => Assert.InRange(step, 0, 100));
            Assert.True(view.GO_Max.Shown && !game.CanTap(view.BTN_TryBuy));
        }

        // Computed from the equipped weapon and costume instead of read from a label, so a
        // purchase that only changes the display would be noticed.
        static (float Attack, float Hp, float Speed) Stats() => PlayerStatus.Wearing(
            WeaponManager.GetWeapon(UserData.Equipped.WeaponId), CostumeManager.GetCostume(UserData.Equipped.CostumeId));
    }

    [Fact]
    public void An_upgrade_button_follows_the_balance_and_ends_at_max()
    {
        using TestGame game = InLobby(stage: 2, coins: 99);
        SpeedView speed = Scenes.Find<SpeedView>()!;
        Assert.True(speed.IMG_Not.IsLive && !game.CanTap("Speed"));

        // Pays for each row but the last, which is not sold, and leaves 400. That is below the
        // price of a draw, so the shop badge stays hidden at the end.
        User.Coin = UpgradeSpeed.AllUpgradeSpeeds.SkipLast(1).Sum(row => row.cost) + 400;
        foreach (UpgradeSpeed _ in UpgradeSpeed.AllUpgradeSpeeds.SkipLast(1))
        {
            // The button needs this time to notice the new balance before the first tap, and to
            // recover after each later one.
            game.Run(0.15f);
            game.Tap("Speed");
        }

        game.Run(0.15f);
        Assert.True(speed.GO_Max.Shown && !speed.LBL_Cost.IsLive && !game.CanTap("Speed"));
        Assert.Equal((400, false), (User.Coin, Display.GO_New_EquipShop.Shown));
    }

    [Fact]
    public void The_bot_collects_learns_draws_upgrades_and_starts_without_a_video()
    {
        using var game = TestGame.InScene("MainLobby", options: LobbySaves.AllChapters, save: () =>
        {
            (User.Stage, User.Coin) = (12, 2500);
            LobbySaves.Missions(
                (MissionType.Watch_Ad, 0), (MissionType.Assassin_Kill_Enemies, 70), (MissionType.Assassin_Revive, 0));
        });
        var bot = new LobbyBot(game);

        bot.Visit();

        // What the bot spent is added back, so the sum shows what it collected: 340 on top of the
        // 2500 it began with.
        Assert.Equal(2500 + 340, User.Coin + bot.Spent);
        Assert.True(Talent.PurchaseManager.Instance is { AbilityPurchaseSetCount: >= 6, SkillPurchaseSetCount: 1 });
        Assert.True(PurchaseManager.Instance.AttackLastOrder > 0 && !User.IsRewardShown);
        Assert.True(Common.UserData.Equipped.Weapon!.state_value > 0);
    }

    [Fact]
    public void The_status_panel_lines_its_numbers_up()
    {
        using var game = TestGame.Booted();
        var view = new StatusView { RTF_Self = Ui.Group("Status").Place(Anchor.Left, 0, 0, 10, 40).Rect };
        view.RTF_Self.And(view).Holding(
            view.RTF_Attack = Panel(out view.LBL_Attack), view.RTF_Health = Panel(out view.LBL_Health),
                view.RTF_Speed = Panel(out view.LBL_Speed));
        game.Spawn(Ui.Canvas("Screen").Holding(view));

        // The first two numbers are rounded to whole ones and the speed becomes a percentage:
        // 1.156 is shown as 116%.
        view.RefreshPlayerTotalStatus(1234.6f, 99.2f, 1.156f);
        game.Step(2);

        Assert.Equal(["1235", "99", "116%"], game.VisibleLabels.Select(label => label.Text));
        // The panels follow one another with a gap of 2, and the whole ends 20 after the last one.
        // Fixed positions would fail, because each panel grows with its number.
        Assert.Equal(view.RTF_Attack.ScreenBounds.Max.X + 2, view.RTF_Health.ScreenBounds.Min.X);
        Assert.Equal(view.RTF_Speed.ScreenBounds.Max.X + 20, view.RTF_Self.Width);
        Assert.True(view.RTF_Attack.Width > view.RTF_Health.Width);

        // Hands the label out while the panel is being built, so the view has all its fields
        // before it is spawned.
        static UiRect Panel(out Label text) =>
            Ui.Group("Panel").Place(Anchor.Left, 0, 0, 10, 40).Holding(text = Ui.Text().Place(Anchor.Left, 30, 0, 200, 40)).Rect;
    }

    private static TestGame InLobby(int stage, int coins = 0)
    {
        var game = TestGame.InScene("MainLobby", () => (User.Stage, User.Coin) = (stage, coins), LobbySaves.AllChapters);
        game.Run(0.5f);
        return game;
    }
}
