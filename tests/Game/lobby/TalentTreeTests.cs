/*
 * Checks the talent tree: how its rows are laid out, how far the progress lines reach, what the
 * nodes and the popup say, and how purchases in coins or videos are kept. A setup callback
 * prepares the save or the talent tables, the Talent scene opens on them, and LobbyBot.OpenTalent
 * brings up a talent's popup. Positions are row indexes in Tree.TalentInfos, padding included,
 * which lets a line's fill be compared with a node's row. Tree and Abilities are looked up at each
 * use, so they need a booted game.
 */
using Ostrune.Playtest;
using Ostrune.Talent;
using Ostrune.Talent.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class TalentTreeTests
{
    private const float VideoSeconds = 5;

    private static UIMain Tree => TalentManager.Instance!.UIMain;

    private static IReadOnlyList<TalentAbility> Abilities => TalentAbility.AllAbilityItems;

    /// <summary>The row whose middle the ability line reaches.</summary>
    private static float AbilityLineEnd =>
        UIMain.FillerRows + Tree.ProgressLine.abilActLine.Fill * (Tree.TalentInfos.Count - 1 - UIMain.FillerRows);

    [Fact]
    public void Skills_are_woven_between_the_abilities_and_the_chapter_is_lit_up_to_its_skill()
    {
        using var game = TestGame.InScene("Talent", () =>
        {
            int[] levels = [1, 1, 3];
            // Abilities past the third get level 99 and skills past the third 500, which keeps
            // them out of the rows compared below.
            foreach ((int i, TalentAbility row) in Abilities.Index()) row.allow_level = i < levels.Length ? levels[i] : 99;
            foreach ((int i, TalentSkill row) in TalentSkill.AllSkillItems.Index()) row.allow_level = i < 3 ? i + 1 : 500;
        });

        // L marks the first ability of a level: a0 opens level 1, a2 level 3 and a3 level 99,
        // while a1 shares level 1 with a0 and has no mark.
        Assert.Equal("- - s0 a0L a1 s0 s1 a2L s2 a3L", string.Join(' ', Tree.TalentInfos.Take(10).Select(Describe)));
        Assert.Equal(7, Tree.TalentInfos.Count(row => row.isChapterOn));

        // The order of the tests matters: padding is ruled out first, then skills, and what is
        // left is read as an ability.
        static string Describe(TalentInfo row) =>
            row.isPadding ? "-" : row.isSkillOn ? $"s{row.skilOrder}" : $"a{row.abilOrder}{(row.isLevelOn ? "L" : "")}";
    }

    /// <summary>
    /// Only one reason is shown when several apply. At stage 1 the level is named only once the
    /// coins suffice, 500 in the first case. Without coins the price is named instead, and an
    /// unlearned predecessor goes before both.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0, "Reach a higher level first")]
    [InlineData(1, 0, 0, "Not enough coins")]
    [InlineData(1, 0, 1, "Learn the previous talent first")]
    public void A_talent_out_of_reach_says_why(int stage, int coins, int order, string warning)
    {
        using TestGame game = InTree(stage, coins);

        new LobbyBot(game).OpenTalent(Abilities[order]);

        // The legend at the tree's foot holds the same words, so the popup's own warning is read.
        Assert.True(Tree.ItemAbilPopUp.GO_Warning.IsActive);
        Assert.Equal(warning, Tree.ItemAbilPopUp.LBL_Warning.Text);
        Assert.False(game.CanTap("Get"));
    }

    /// <summary>
    /// The two cases sit on either side of the boundary: one coin short is refused, the exact price
    /// is enough. Stage 2 keeps the level from being the obstacle.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_node_and_its_popup_agree_on_whether_the_coins_are_enough(int coinsOverPrice, bool isAffordable)
    {
        using TestGame game =
            TestGame.InScene("Talent", () => (User.Stage, User.Coin) = (2, Abilities[0].Cost + coinsOverPrice));
        AbilityItemView node = NodeOf(Abilities[0]);
        Assert.Equal((isAffordable, !isAffordable), (node.IMG_Available_Notbuy.IsLive, node.IMG_Not.IsLive));

        new LobbyBot(game).OpenTalent(Abilities[0]);
        Assert.Equal(isAffordable, game.CanTap("Get"));
        Assert.Equal(!isAffordable, Tree.ItemAbilPopUp.GO_Warning.IsActive);
    }

    [Fact]
    public void A_talent_is_paid_once_moves_the_line_on_and_is_still_there_after_a_restart()
    {
        using TestGame game = InTree(stage: 2, coins: 100);
        Assert.True(game.Shows("Every master"));
        new LobbyBot(game).OpenTalent(Abilities[0]);
        // Held by reference so that both presses go to the same button, whatever the popup shows
        // after the first.
        Button get = Tree.ItemAbilPopUp.BTN_Get;
        Assert.False(NodeOf(Abilities[0]).IMG_Owned!.IsLive);
        game.Tap(get);
        game.Tap(get);
        // Gives the line time to travel to its new end before it is measured.
        game.Run(1.2f);
        // 100 coins less one price of 90; the second press must not be charged.
        Assert.Equal(10, User.Coin);
        // Owning the first ability brings the line to the row of the second, the next one to
        // learn.
        Assert.Equal(PositionOf(Abilities[1]), AbilityLineEnd, 0.01);
        Assert.Equal((true, false), (NodeOf(Abilities[0]).IMG_Owned!.IsLive, NodeOf(Abilities[1]).IMG_Owned!.IsLive));

        game.Restart();
        game.Open("Talent");
        new LobbyBot(game).OpenTalent(Abilities[0]);
        Assert.Equal(PositionOf(Abilities[1]), AbilityLineEnd, 0.01);
        Assert.True(game.Shows("Damage + 3"));
        // An owned talent offers no purchase, and having too few coins left for it is no reason
        // for a warning.
        Assert.False(game.CanTap("Get") || Tree.ItemAbilPopUp.GO_Warning.IsActive);

        game.Tap("Back");
        game.RunUntilScene("MainLobby");
    }

    [Fact]
    public void A_talent_of_two_videos_moves_the_line_only_after_the_second()
    {
        using var game =
            TestGame.InScene("Talent", () => LobbySaves.Veteran(stage: 50, coins: 0, upgrades: 0), LobbySaves.AllChapters);
        TalentSkill skill = TalentSkill.AllSkillItems[3];
        float before = Tree.ProgressLine.SkillActLine.Fill;
        var hand = new LobbyBot(game);

        hand.OpenTalent(skill);
        // The button's label carries the count. It still reads 0/2 on the next opening, which
        // shows that the video closed early was not counted.
        game.Tap("0/2");
        game.Tap("CloseVideo");
        hand.OpenTalent(skill);
        game.Tap("0/2");
        // Back is pressed while the video plays. The tree must stay open, since the talent is
        // opened again right after.
        game.Tap(Scenes.Find<Talent.UI.Talent>()!.BTN_Back);
        game.Run(VideoSeconds + 1);
        // One of two videos is paid, as the 1/2 pressed next confirms, yet the line must not have
        // moved.
        Assert.Equal(before, Tree.ProgressLine.SkillActLine.Fill);

        hand.OpenTalent(skill);
        game.Tap("1/2");
        game.Run(VideoSeconds + 1);
        Assert.True(PurchaseManager.Instance.HasItem(skill) && Tree.ProgressLine.SkillActLine.Fill > before);
    }

    [Fact]
    public void A_first_row_that_is_partly_paid_leaves_the_line_empty()
    {
        using var game = TestGame.Booted();
        (User.Stage, Abilities[0].price_type, Abilities[0].cost) = (2, (int)ETalentPriceType.Ads, 3);
        // Pays one video of the three just set as the price. The ledger then counts the ability as
        // begun, while the line goes by completed purchases and stays at 0.
        PurchaseManager.Instance.TryBuy(Abilities[0], null);
        game.Run(VideoSeconds);

        game.Open("Talent");

        Assert.Equal((1, 0f), (PurchaseManager.Instance.AbilityPurchaseSetCount, Tree.ProgressLine.abilActLine.Fill));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(57)]
    [InlineData(100)]
    [InlineData(128)]
    public void The_tree_opens_with_no_talent_cut_by_the_header(int stage)
    {
        using var game =
            TestGame.InScene("Talent", () => LobbySaves.Veteran(stage, coins: 0, upgrades: 0), LobbySaves.AllChapters);
        game.Run(0.5f);

        // Y grows upwards, so the header's Min.Y is its lower edge. A circle is cut when it begins
        // below that edge and ends above it; lying wholly on either side is fine.
        float header = Scenes.Find<Talent.UI.Talent>()!.Node.Get<UiRect>().ScreenBounds.Min.Y;
        foreach (AbilityItemView node in Scenes.FindAll<AbilityItemView>().Where(node => node.Node.IsActive))
        {
            Rect circle = node.BTN_Self.Node.Get<UiRect>().ScreenBounds;
            Assert.False(circle.Min.Y < header && circle.Max.Y > header, $"{circle} across the header at {header}");
        }

        // Where the tree opens at its foot, what the marks mean is there in full.
        foreach (Node legend in Scenes.FindAll<TalentPage>().Select(page => page._legend!).Where(legend => legend.IsActive))
        {
            // The lower edge must be on the screen and under the header, so that the legend is not
            // pushed off the foot of the tree.
            Assert.InRange(legend.Get<UiRect>().ScreenBounds.Min.Y, 0, header);
        }
    }

    [Fact]
    public void A_late_save_opens_at_its_next_talent_with_the_line_ending_on_it()
    {
        using var game = TestGame.InScene("Talent", () => LobbySaves.Veteran(stage: 100, coins: 0, upgrades: 0));
        game.Run(0.5f);

        // Just one node may carry either mark, the next talent to learn; Single fails on none as
        // well as on two.
        AbilityItemView next =
            Scenes.FindAll<AbilityItemView>().Single(node => node.IMG_Not.IsLive || node.IMG_Available_Notbuy.IsLive);
        Image line = Tree.ProgressLine.abilActLine;
        Assert.True(game.CanTap(next.BTN_Self));
        Assert.Equal(next.Node.Position.Y, line.Rect.ScreenBounds.Min.Y + line.Rect.Height * line.Fill, 1.0);

        game.Tap(next.BTN_Self);
        // Dragging the tree must close the popup and also clear the node's selection.
        game.Drag(new Vector2(640, 200), new Vector2(640, 400));
        Assert.False(Tree.ItemAbilPopUp.IsLive || next.GO_SELECTED.Shown);
    }

    [Fact]
    public void A_node_names_its_talent_and_its_mark_tells_which_thing_is_missing()
    {
        // A block, so that this game is disposed before the second one starts.
        using (TestGame game = InTree(stage: 1, coins: 0))
        {
            AbilityItemView first = NodeOf(Abilities[0]);
            Assert.Equal(Abilities[0].Name.Locale(), first.LBL_Name!.Text);
            Assert.Equal(Abilities[0].Desc.Locale(), first.LBL_Desc!.Text);
            Assert.True(first.IMG_Not.IsLive);
            // Level and coins are both missing here; the mark names the coins, in line with the
            // popup's warning.
            Assert.Same(first._shortOfCoinsMark, first.IMG_Not.Sprite);
        }

        using (var game = TestGame.InScene("Talent", () => LobbySaves.Veteran(stage: 100, coins: 1_000_000, upgrades: 0)))
        {
            game.Run(0.5f);
            AbilityItemView next =
                Scenes.FindAll<AbilityItemView>().Single(node => node.IMG_Not.IsLive || node.IMG_Available_Notbuy.IsLive);
            Assert.True(next.IMG_Not.IsLive);
            Assert.Same(next._notReachedMark, next.IMG_Not.Sprite);
            // Without this, one sprite used for both marks would pass the two checks above.
            Assert.NotSame(next._notReachedMark, next._shortOfCoinsMark);

            // The offer opens beside the node, clear of it and of the screen's edges.
            game.Tap(next.BTN_Self);
            game.Run(0.5f);
            Rect card = Tree.ItemAbilPopUp.Node.AllBelow<Image>().Single(image => image.Node.Name == "Card").Rect.ScreenBounds;
            Rect node = next.BTN_Self.Rect.ScreenBounds;
            Assert.False(card.Overlaps(node));
            Assert.InRange(card.X, 24, Screen.Width - 24 - card.Width);
            // A top edge no lower than the card's own height keeps its bottom edge at or above 0,
            // and 128 stay free at the top of the screen.
            Assert.InRange(card.Max.Y, card.Height, Screen.Height - 128);

            // Its warning and card keep off the names and descriptions of the rows above and below.
            Rect warning = Tree.ItemAbilPopUp.GO_Warning.Get<UiRect>().ScreenBounds;
            Assert.True(Tree.ItemAbilPopUp.GO_Warning.IsActive);
            // The node's own texts are left out, since the card opens beside it. OfType drops
            // labels a view does not have, and IsLive those not on show.
            foreach (Label text in Scenes.FindAll<TalentItemView>().Where(view => view != next)
                .SelectMany(view => new[] { view.LBL_Name, view.LBL_Desc }).OfType<Label>().Where(text => text.IsLive))
            {
                Assert.False(warning.Overlaps(text.Rect.ScreenBounds) || card.Overlaps(text.Rect.ScreenBounds), text.PlainText);
            }
        }
    }

    /// <summary>
    /// Fails unless just one node shows the ability, so the tests cannot read a neighbour by
    /// mistake.
    /// </summary>
    private static AbilityItemView NodeOf(TalentAbility ability) =>
        Scenes.FindAll<AbilityItemView>().Single(node => node.Row == ability);

    /// <summary>
    /// Gives an index on the same scale as AbilityLineEnd, where a fill of 0 stands for row
    /// FillerRows and a fill of 1 for the last row.
    /// </summary>
    private static int PositionOf(TalentAbility ability) =>
        Tree.TalentInfos.Index().First(row => row.Item.abilOrder == ability.SortingOrder).Index;

    private static TestGame InTree(int stage, int coins) =>
        TestGame.InScene("Talent", () => (User.Stage, User.Coin) = (stage, coins));
}
