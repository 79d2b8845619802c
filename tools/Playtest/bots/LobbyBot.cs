using Ostrune.Common;
using Ostrune.Lobby.UI;
using Ostrune.Lobby.Upgrade;
using Ostrune.Mission;
using Ostrune.Talent.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>
/// Goes through the lobby by pointer: collects missions, spends coins and starts the level. It watches no video.
/// </summary>
public sealed class LobbyBot(GameDriver game)
{
    /// <summary>Speed is pleasant but wins no fight, so it waits until it is this much cheaper than the others.</summary>
    private const float SpeedReluctance = 1.25f;

    private const float SettleSeconds = 0.4f;
    private const float PixelsPerNotch = 120;

    public bool Spends { get; init; } = true;

    /// <summary>All that this bot has paid.</summary>
    public int Spent { get; private set; }

    private static LobbyUIMain Display => Scenes.Find<LobbyUIMain>()!;

    /// <summary>From a lobby that has just opened to the scene that its start button leads to.</summary>
    public void Visit()
    {
        CollectMissions();
        if (Spends)
        {
            int coins = User.Coin;
            LearnTalents();
            Shop();
            if (!ShopBot.IsSaving) BuyUpgrades();
            Spent += coins - User.Coin;
        }

        Leave("Start");
    }

    /// <summary>Turns the wheel until a talent's node is in the middle of the open tree, and presses it.</summary>
    public void OpenTalent(ITalentInfo talent)
    {
        game.RunUntil(() => game.CanTap("Back"));
        IReadOnlyList<TalentInfo> rows = TalentManager.Instance!.UIMain.TalentInfos;
        int position = rows.Index()
            .First(row => talent.SortingOrder == (talent is TalentSkill ? row.Item.skilOrder : row.Item.abilOrder)).Index;
        Rect content = Scenes.Find<ScrollView>()!.Content.ScreenBounds;
        float height = content.Min.Y + (content.Size.Y - ProgressLine.Headroom) * (position + 0.5f) / rows.Count;

        game.Scroll(Screen.Size / 2, (height - Screen.Height / 2) / PixelsPerNotch);
        game.RunUntil(() => Scenes.Find<ScrollView>()!.Velocity == 0);
        game.Run(SettleSeconds);
        game.Tap(Scenes.FindAll<TalentItemView>().First(node => node.Row == talent && game.CanTap(node.BTN_Self)).BTN_Self);
        game.Run(SettleSeconds);
    }

    private static ITalentInfo? NextTalent() => Offer(TalentAbility.AllAbilityItems) ?? Offer(TalentSkill.AllSkillItems);

    private static ITalentInfo? Offer(IEnumerable<ITalentInfo> chain) =>
        chain.FirstOrDefault(row =>
            !Talent.PurchaseManager.Instance.HasItem(row)) is { PriceTypeEnum: ETalentPriceType.Coin } next
        && next.AllowLevel <= User.Stage && next.AllowChapter <= UserData.AssassinLevel.Chapter && next.Cost <= User.Coin
            ? next
            : null;

    /// <summary>The lobby opens the list by itself when there is something to collect.</summary>
    private void CollectMissions()
    {
        game.RunUntil(() => game.CanTap("Start") || game.CanTap("Close"));
        if (Scenes.Find<MissionList>() is not { } list) return;

        game.Run(SettleSeconds);
        while (list._items.Find(row => game.CanTap(row._btnCollect)) is { } finished)
        {
            game.Tap(finished._btnCollect);
            game.Run(SettleSeconds * 2);
        }

        game.Tap("Close");
    }

    private void LearnTalents()
    {
        if (NextTalent() is null) return;

        Leave("Talents");
        while (NextTalent() is { } talent)
        {
            OpenTalent(talent);
            game.Tap("Get");
            game.RunUntil(() => Talent.PurchaseManager.Instance.HasItem(talent), seconds: 1);
        }

        BackToLobby();
    }

    private void Shop()
    {
        if (!ShopBot.HasErrand) return;

        Leave("Shop");
        new ShopBot(game).Visit();
        BackToLobby();
    }

    private void BackToLobby()
    {
        Leave("Back");
        CollectMissions();
    }

    /// <summary>Always the cheapest, which keeps the three stats level.</summary>
    private void BuyUpgrades()
    {
        UpgradeView[] cards = [.. Display.Node.AllBelow<UpgradeView>()];
        game.Run(SettleSeconds);
        while (cards.Where(card => !card.GO_Max.Shown).MinBy(FeltPrice) is { } best && game.CanTap(best.BTN_TryBuy))
        {
            game.Tap(best.BTN_TryBuy);
            game.Run(SettleSeconds);
        }

        static float FeltPrice(UpgradeView card) => card.Row!.Cost * (card is SpeedView ? SpeedReluctance : 1);
    }

    private void Leave(string button)
    {
        Scene scene = Scenes.Main;
        game.Tap(button);
        game.RunUntil(() => Scenes.Main != scene);
    }
}
