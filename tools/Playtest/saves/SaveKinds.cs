/*
 * Defines the events during which the game is killed, one class for each kind. The killed game
 * calls Reach once, then Aim and Trigger for each event, with Between from the second one on. The
 * killing side calls Prepare to make the starting saves, Read on a freshly booted game, and
 * Compare and Count on two such tallies. Progress lives in the game's static stores, so these
 * methods need a running game, except Compare and Count, which work on the figures alone. What A,
 * B and C of a tally mean differs from kind to kind, so Read, Compare and Count must be changed
 * together.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.EquipShop.UI2;
using Ostrune.Lobby.UI;
using Ostrune.Lobby.Upgrade;
using Ostrune.Minigame.UIScene;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;
using static Quorvex.Statics.EquipShopItem;
using Shop = Ostrune.EquipShop.PurchaseManager;
using Talents = Ostrune.Talent.PurchaseManager;
using Upgrades = Ostrune.Lobby.Upgrade.PurchaseManager;

namespace Ostrune.Playtest;

/// <summary>Buying attack upgrades in the lobby: the coins paid against the prices of the rows recorded.</summary>
internal sealed class UpgradeKill : SaveKind
{
    public override string Name => "upgrade";

    public override int Events => 4;

    /// <summary>
    /// The saves are read back by another game, so the coins have to be written out here and not
    /// just set.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        User.Coin = 1_000_000;
        User.Save();
    }

    public override void Reach(GameDriver game)
    {
        game.Open("MainLobby");
        game.Run(0.5f);
    }

    /// <summary>
    /// Searched anew at each use, so it does not hold on to a view from an earlier scene. First
    /// throws if no attack view is there, so the lobby must be open.
    /// </summary>
    private static Button BuyAttack => Scenes.FindAll<AttackView>().First().BTN_TryBuy;

    public override void Aim(GameDriver game, int index) => game.RunUntil(() => game.CanTap(BuyAttack));

    /// <summary>
    /// The order is read before the tap, because the tap itself runs frames in which the purchase
    /// may already go through. This tap does not wait for the button to come within reach, so Aim
    /// must have done that.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        int before = Upgrades.Instance.AttackLastOrder;
        game.Tap(BuyAttack);
        return () => Upgrades.Instance.AttackLastOrder > before;
    }

    public override void Between(GameDriver game, int index) => game.Run(0.3f);

    /// <summary>
    /// A is the sum of the payments recorded with the purchases, and B their number. The payments
    /// are summed as long, so that many of them cannot overflow an int.
    /// </summary>
    public override Tally Read()
    {
        PurchaseInfo[] bought =
            [.. UpgradeAttack.AllUpgradeAttacks.Select(Upgrades.Instance.GetPurchaseInfo).Where(state => state.IsPurchased)];
        return new(User.Coin, bought.Sum(state => (long)state.Payment), bought.Length);
    }

    /// <summary>
    /// If the coins fall from 1,000,000 to 999,700, the payments recorded must have grown by 300.
    /// </summary>
    public override (long Given, long Got) Compare(Tally before, Tally after) => (before.Coins - after.Coins, after.A - before.A);

    public override long Count(Tally before, Tally after) => after.B - before.B;
}

/// <summary>A player far into the game with coins to spare, on one screen of the lobby.</summary>
internal abstract class WealthyKill(string scene) : SaveKind
{
    /// <summary>
    /// The high stage lets the level conditions in the Aim of the derived kinds find something to
    /// buy, and the coins have to last for all events of a run.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        (User.Stage, User.Coin) = (80, 1_000_000);
        User.Save();
    }

    public override void Reach(GameDriver game)
    {
        game.Open(scene);
        game.Run(0.5f);
    }
}

/// <summary>Learning talents for coins: the coins paid against the prices recorded.</summary>
internal sealed class TalentKill() : WealthyKill("Talent")
{
    /// <summary>
    /// Chosen by Aim and used by the Trigger that follows, so Trigger cannot be called on its own.
    /// </summary>
    private ITalentInfo? _aimed;

    public override string Name => "talent";

    /// <summary>
    /// Abilities go first; skills get their turn when the ability chain has nothing on offer for
    /// coins.
    /// </summary>
    public override void Aim(GameDriver game, int index)
    {
        _aimed = Offer(TalentAbility.AllAbilityItems) ?? Offer(TalentSkill.AllSkillItems)
            ?? throw new PlaytestException("No talent is left to buy with coins.");
        new LobbyBot(game).OpenTalent(_aimed);
        game.RunUntil(() => game.CanTap("Get"));
    }

    /// <summary>
    /// The talent is kept in a local, so the returned check stays with it even after a later Aim
    /// has changed the field.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        ITalentInfo talent = _aimed!;
        game.Tap("Get");
        return () => Talents.Instance.HasItem(talent);
    }

    public override Tally Read()
    {
        // Talents with another kind of price are left out, since their payments are not in coins
        // and would upset the comparison. The cast gives both lists one element type, so that they
        // can be joined.
        ITalentInfo[] learnt = [.. ((IEnumerable<ITalentInfo>)TalentAbility.AllAbilityItems).Concat(TalentSkill.AllSkillItems)
            .Where(row => row.PriceTypeEnum == ETalentPriceType.Coin && Talents.Instance.HasItem(row))];
        return new(User.Coin, learnt.Sum(row => (long)Talents.Instance.GetPurchaseInfo(row).Payment), learnt.Length);
    }

    public override (long Given, long Got) Compare(Tally before, Tally after) => (before.Coins - after.Coins, after.A - before.A);

    public override long Count(Tally before, Tally after) => after.B - before.B;

    /// <summary>
    /// Looks only at the first talent of the chain that is not yet learnt. If that one is not sold
    /// for coins, or is locked by level or chapter, the chain offers nothing, even if a later row
    /// would do.
    /// </summary>
    private static ITalentInfo? Offer(IEnumerable<ITalentInfo> chain) =>
        chain.FirstOrDefault(row => !Talents.Instance.HasItem(row)) is { PriceTypeEnum: ETalentPriceType.Coin } next
        && next.AllowLevel <= User.Stage && next.AllowChapter <= UserData.AssassinLevel.Chapter
            ? next
            : null;
}

/// <summary>Drawing weapons in the shop: the coins paid against the draw prices of the items gained.</summary>
internal sealed class ShopDrawKill() : WealthyKill("EquipShop")
{
    public override string Name => "shop";

    /// <summary>
    /// The weapon found here only decides where the shop is turned to. Trigger and Read do not ask
    /// which item the draw gives.
    /// </summary>
    public override void Aim(GameDriver game, int index)
    {
        EquipShopItem offer = GetItemList(ECategory.Weapon)!.Find(offer =>
                offer.grade == (int)EGradeType.Normal && offer.unlock_level <= User.Stage && !Shop.Instance.HasItem(offer.id))
            ?? throw new PlaytestException("No weapon is left to draw.");
        new ShopBot(game).TurnTo(offer);
        game.RunUntil(() => game.CanTap("Draw"));
    }

    /// <summary>
    /// Counts the frames in a row with a highlight at full strength. Trigger sets it back to 0, so
    /// that one draw does not inherit the count of the last.
    /// </summary>
    private int _heldFrames;

    /// <summary>
    /// The coins are the sign of the save: they drop only after the highlight has run, so the
    /// caller steps frames until IsNear holds first.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        int coins = User.Coin;
        _heldFrames = 0;
        game.Tap("Draw");
        return () => User.Coin < coins;
    }

    /// <summary>
    /// The highlight that runs over the page fades at once; the winner's stays, for a moment before it is given.
    /// </summary>
    public override bool IsNear()
    {
        bool isHeld =
            Scenes.FindAll<ShopNormalItemView>().Any(cell => cell.GO_Random.Shown && cell.GO_Random.Get<Image>()!.Color.A >= 1);
        // Each call counts as one frame, so IsNear must be asked once a frame. Held, faded, held,
        // held gives 1, 0, 1, 2, and only the last is near.
        _heldFrames = isHeld ? _heldFrames + 1 : 0;
        return _heldFrames >= 2;
    }

    /// <summary>
    /// The item drawn has to be claimed before the shop can be used again; the way back being
    /// within reach shows that the claim is over.
    /// </summary>
    public override void Between(GameDriver game, int index)
    {
        game.RunUntil(() => game.CanTap("Claim"));
        game.Tap("Claim");
        game.RunUntil(() => game.CanTap("Back"));
    }

    /// <summary>
    /// A is the price of the next draw, and B the number of weapons held.
    /// </summary>
    public override Tally Read() =>
        new(User.Coin, Shop.Instance.WeaponRandomCost,
            GetItemList(ECategory.Weapon)!.Count(offer => Shop.Instance.HasItem(offer.id)));

    /// <summary>Each draw costs a step more than the one before, so the draws gained cost an arithmetic series.</summary>
    public override (long Given, long Got) Compare(Tally before, Tally after)
    {
        long draws = after.B - before.B;
        // The price has risen by one step for each draw, so the rise times (draws - 1) / 2 is what
        // the draws cost beyond the first price. Say three draws from 100 in steps of 20: the
        // price ends at 160, and 3 * 100 + 60 * 2 / 2 = 360, which is 100 + 120 + 140.
        long prices = draws <= 0 ? 0 : (draws * before.A) + ((after.A - before.A) * (draws - 1) / 2);
        return (before.Coins - after.Coins, prices);
    }

    public override long Count(Tally before, Tally after) => after.B - before.B;
}

/// <summary>Collecting a won level's coins: the coins paid against those that the coin mission counted.</summary>
internal sealed class LevelEndKill : SaveKind
{
    private const string Lane = """
        idea Walk up the lane.
        win goal
        map
        . . . * . . .
        . . . . . . .
        . . . $ . . .
        . . . . . . .
        . . . @ . . .
        """;

    public override string Name => "level";

    /// <summary>
    /// The killed game and those that prepare and check its folder all start with these options, so
    /// they agree on the level.
    /// </summary>
    public override GameOptions Options => new GameOptions().WithOnlyLevel(Lane);

    /// <summary>
    /// The gem mission must be in a slot, as Counted throws without it. It starts from 0.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        User.Stage = 2;
        User.Save();
        LobbySaves.Missions(
            (MissionType.Assassin_Collect_Gems, 0), (MissionType.Assassin_Revive, 0), (MissionType.Assassin_Kill_Enemies, 0));
    }

    public override void Reach(GameDriver game) => EnterLevel(game);

    /// <summary>
    /// Plays the level to its end, so that winning it lies before the "go" and only the collecting
    /// is timed.
    /// </summary>
    public override void Aim(GameDriver game, int index)
    {
        game.Tap(GameManager.PlayLevel!.GoalArea!.Node.Position);
        game.RunUntil(() => game.CanTap("Collect"));
        game.Run(1);
    }

    /// <summary>
    /// The stage goes up by one for each level collected, which is also how Count finds the number
    /// of events.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        int stage = User.Stage;
        game.Tap("Collect");
        return () => User.Stage > stage;
    }

    public override void Between(GameDriver game, int index)
    {
        game.RunUntilScene("MainLobby");
        EnterLevel(game);
    }

    /// <summary>
    /// A is the progress of the gem mission, and B the stage.
    /// </summary>
    public override Tally Read() => new(User.Coin, Counted(), User.Stage);

    public override (long Given, long Got) Compare(Tally before, Tally after) => (after.A - before.A, after.Coins - before.Coins);

    public override long Count(Tally before, Tally after) => after.B - before.B;

    /// <summary>
    /// A slot without a mission has no Def and is passed over.
    /// </summary>
    private static int Counted() => Enumerable.Range(0, MissionManager.MISSION_COUNT)
        .Select(MissionManager.GetMissionInfo)
        .First(slot => slot.Def?.MissionType == MissionType.Assassin_Collect_Gems).Value;

    /// <summary>
    /// While there is no player yet, the pattern does not match, so this waits both for the player
    /// to appear and for it to leave its sleep.
    /// </summary>
    private static void EnterLevel(GameDriver game)
    {
        game.Open("Assassin");
        game.RunUntil(() => Scenes.Find<Player>() is { State: not Player.MainState.Sleep });
    }
}

/// <summary>Collecting finished missions: the rewards of the missions gone against the coins paid.</summary>
internal sealed class MissionKill : SaveKind
{
    /// <summary>
    /// One mission for each event of a run. Every collection uses one up, so Events must not exceed
    /// this list.
    /// </summary>
    private static readonly MissionType[] Finished =
        [MissionType.Assassin_Level_Clear, MissionType.Assassin_Kill_Enemies, MissionType.Assassin_Revive];

    public override string Name => "mission";

    /// <summary>
    /// The progress is set this high so that the missions count as complete, which Read asks for.
    /// </summary>
    public override void Prepare(GameDriver game) => LobbySaves.Missions([.. Finished.Select(type => (type, 1_000_000))]);

    public override void Reach(GameDriver game)
    {
        game.Open("MainLobby");
        game.RunUntil(() => Scenes.Find<MissionList>() is not null);
    }

    public override void Aim(GameDriver game, int index)
    {
        game.Run(0.8f);
        game.RunUntil(() => Scenes.Find<MissionList>()!._items.Exists(row => game.CanTap(row._btnCollect)));
    }

    /// <summary>
    /// Picks the first row within reach, by the same test as Aim, so no row needs to be remembered
    /// between the two.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        int coins = User.Coin;
        MissionListItem row = Scenes.Find<MissionList>()!._items.Find(row => game.CanTap(row._btnCollect))
            ?? throw new PlaytestException("No mission is left to collect.");
        game.Tap(row._btnCollect);
        return () => User.Coin > coins;
    }

    /// <summary>What the finished missions still in their slots would pay.</summary>
    public override Tally Read()
    {
        // Both tests are needed: a slot that is empty, unfinished or holds another type of mission
        // adds nothing to the sum.
        MissionManager.MissionInfo[] waiting = [.. Enumerable.Range(0, MissionManager.MISSION_COUNT)
            .Select(MissionManager.GetMissionInfo)
            .Where(slot => slot is { IsComplete: true, Def: { } def } && Finished.Contains(def.MissionType))];
        return new(User.Coin, waiting.Sum(slot => (long)slot.Def!.RewardCount), waiting.Length);
    }

    /// <summary>
    /// Runs from before to after, the other way round from purchases, because collecting takes
    /// missions away. With three waiting before and one after, Count gives 2.
    /// </summary>
    public override (long Given, long Got) Compare(Tally before, Tally after) => (before.A - after.A, after.Coins - before.Coins);

    public override long Count(Tally before, Tally after) => before.B - after.B;
}

/// <summary>Collecting a won minigame's reward: the levels gained at their price against the coins paid.</summary>
internal sealed class MinigameKill : SaveKind
{
    private const int Runner = 20001;

    public override string Name => "minigame";

    private static MinigameCacheManager Store => MinigameCacheManager.Instance;

    // From the second level on, a win pays the same each time.
    public override void Prepare(GameDriver game) => Store.LevelUpMinigame(Runner);

    public override void Reach(GameDriver game) => OpenResult(game);

    public override void Aim(GameDriver game, int index) => game.RunUntil(() => game.CanTap("Collect"));

    /// <summary>
    /// The level read before the tap is the mark: the reward counts as saved once the level has
    /// gone up.
    /// </summary>
    public override Func<bool> Trigger(GameDriver game, int index)
    {
        int level = Store.GetLevel(Runner);
        game.Tap("Collect");
        return () => Store.GetLevel(Runner) > level;
    }

    public override void Between(GameDriver game, int index)
    {
        game.RunUntilScene("MINIGAME");
        OpenResult(game);
    }

    /// <summary>
    /// A is the runner's level, and B the coins that a win pays at that level.
    /// </summary>
    public override Tally Read() => new(User.Coin, Store.GetLevel(Runner), Store.GetRewardCoin(Runner));

    /// <summary>
    /// Uses the price from before for all wins, which holds because Prepare has already passed the
    /// first level. From level 2 to 4 at 50 coins, the player must have got 100.
    /// </summary>
    public override (long Given, long Got) Compare(Tally before, Tally after) =>
        ((after.A - before.A) * before.B, after.Coins - before.Coins);

    public override long Count(Tally before, Tally after) => after.A - before.A;

    /// <summary>
    /// Shows the result of a win without playing it. The parameters are set before Open, since Open
    /// already runs the first frames of the scene, and they are set again for each event.
    /// </summary>
    private static void OpenResult(GameDriver game)
    {
        (Minigame.Result.UIMain.OpenParam.IsSuccess, Minigame.Result.UIMain.OpenParam.MinigameId) = (true, Runner);
        game.Open("MinigameResult");
        game.Run(0.3f);
    }
}
