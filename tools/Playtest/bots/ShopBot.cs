using Ostrune.Common;
using Ostrune.EquipShop;
using Ostrune.EquipShop.UI2;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.UI;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.Playtest;

/// <summary>
/// Shops by pointer: draws where a better item may come of it, and wears the best it owns. It watches no video.
/// </summary>
public sealed class ShopBot(GameDriver game)
{
    private const int ChaptersPerCostume = 3;
    private const float SettleSeconds = 0.5f;
    private const float SwipeReach = 280;

    private static readonly ECategory[] Categories = [ECategory.Weapon, ECategory.Costume];

    /// <summary>Whether a visit would change anything.</summary>
    public static bool HasErrand => Categories.Any(category => Affordable(category) is not null || !IsWorn(Best(category)));

    /// <summary>Whether a draw is due, so that coins should be kept for it.</summary>
    public static bool IsSaving => Categories.Any(category => Wanted(category) is not null);

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    /// <summary>Does all there is to do in the open shop, and stays there.</summary>
    public void Visit()
    {
        foreach (ECategory category in Categories)
        {
            while (Affordable(category) is { } wanted) DrawFor(wanted);

            if (IsWorn(Best(category))) continue;

            ShopItemView cell = TurnTo(Best(category));
            game.Tap(cell is ShopPremiumlItemView premium ? premium.BTN_Equip : cell.BTN_Self);
        }
    }

    /// <summary>Opens an offer's tabs and swipes to its page.</summary>
    public ShopItemView TurnTo(EquipShopItem offer)
    {
        game.Tap(offer.CategoryEnum == ECategory.Weapon ? "Weapons" : "Costumes");
        game.Tap(offer.grade == (int)EGradeType.Normal ? "Normal" : "Premium");
        game.Run(SettleSeconds);

        ShopItemView cell = Scenes.FindAll<ShopItemView>().First(cell => cell.Item == offer);
        SnapScrollView pages = cell.Node.FindAbove<SnapScrollView>()!;
        Vector2 middle = pages.Rect.ScreenBounds.Centre;
        for (int swipes = 0; cell.Node.Parent!.SiblingIndex - pages.ItemIndex is var away and not 0; swipes++)
        {
            if (swipes > pages.TotalItemCount)
            {
                throw new PlaytestException($"Swiping does not reach the page of offer {offer.id}.");
            }

            var reach = new Vector2(Math.Sign(away) * SwipeReach, 0);
            game.Drag(middle + reach, middle - reach);
            game.Run(SettleSeconds * 2);
        }

        return cell;
    }

    private static float Bonus(EquipShopItem offer) => ((ItemRow)offer.ItemInterface!).state_value;

    private static bool IsWorn(EquipShopItem offer) => UserData.Equipped.IsEquipedItem(offer.ItemInterface);

    private static IEnumerable<EquipShopItem> Owned(ECategory category) =>
        GetItemList(category)!.Where(offer => Ledger.HasItem(offer.id));

    private static EquipShopItem Best(ECategory category) => Owned(category).MaxBy(Bonus)!;

    private static EquipShopItem? Affordable(ECategory category) =>
        User.Coin >= (category == ECategory.Weapon ? Ledger.WeaponRandomCost : Ledger.CostumeRandomCost)
            ? Wanted(category)
            : null;

    /// <summary>
    /// The first item to be drawn that beats what is owned. The budget is a weapon a chapter and a costume in three.
    /// </summary>
    private static EquipShopItem? Wanted(ECategory category)
    {
        int chapter = UserData.AssassinLevel.Chapter;
        if (Owned(category).Count() >= (category == ECategory.Weapon ? chapter : 1 + chapter / ChaptersPerCostume)) return null;

        float best = Bonus(Best(category));
        return GetItemList(category)!.Find(offer => offer.grade == (int)EGradeType.Normal && Bonus(offer) > best);
    }

    private void DrawFor(EquipShopItem offer)
    {
        TurnTo(offer);
        game.Tap("Draw");
        game.RunUntil(() => game.CanTap("Claim"));
        game.Tap("Claim");
        game.RunUntil(() => game.CanTap("Back"));
    }
}
