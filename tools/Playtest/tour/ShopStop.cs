/*
 * Drives the shop by taps and saves a picture at each state, first on a save with stage 3 and 320
 * coins, then on the one LateSave builds, then on both again in the earlier scene. Snap and Reveal
 * work on studio.Game, so they follow whichever game was started last. RevealPoses comes at the
 * end and opens the reveal scene directly, with no draw before it.
 */
using Ostrune.Content;
using Ostrune.EquipShop;
using Ostrune.EquipShop.UI2;
using Ostrune.ItemUnlock.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>The shop for a new and a late save, a draw, the two kinds of reveal, and the shop's earlier form.</summary>
internal sealed class ShopStop : ITourStop
{
    private const string Shop = "EquipShop";

    public void Visit(Studio studio)
    {
        GameDriver game = studio.Start(Shop, save: () => (User.Stage, User.Coin) = (3, 320));
        Snap(studio, "shop-new");
        game.Tap("Costumes");
        Snap(studio, "shop-new-costumes");
        game.Tap("Premium");
        // Takes the last live premium cell found. Last throws when no cell is live, so the visit
        // can't go on without one.
        game.Tap(Scenes.FindAll<ShopPremiumlItemView>().Last(cell => cell.IsLive).BTN_Self);
        Snap(studio, "shop-new-premium-costume-tried-on");

        game = studio.Start(Shop, LateSave);
        Snap(studio, "shop-late");
        game.Tap("Draw");
        Snap(studio, "shop-draw", after: 0.55f);
        Reveal(studio, "shop-reveal-weapon");
        game.Tap("Premium");
        game.Tap("Equip");
        Snap(studio, "shop-late-premium", after: 2);
        game.Tap("Normal");
        game.Tap("Costumes");
        game.Tap("Draw");
        Reveal(studio, "shop-reveal-costume");

        studio.Start(ShopScenes.Earlier, save: () => (User.Stage, User.Coin) = (3, 320));
        Snap(studio, "shop-earlier-new");
        game = studio.Start(ShopScenes.Earlier, LateSave);
        game.Tap("Costumes");
        game.Tap("Item");
        Snap(studio, "shop-earlier-late");
        RevealPoses(studio);
    }

    private static void RevealPoses(Studio studio)
    {
        GameDriver game = studio.Start();
        // Select is lazy, so each weapon is looked up inside the loop, after studio.Start has run.
        // With the two costumes that makes 12 items, two full rows of six.
        IEnumerable<IItem?> weapons = ((int[])[104, 112, 205, 209, 306, 311, 401, 409, 501, 509]).Select(DataBase.Get<Weapon>);
        using ContactSheet sheet = studio.Sheet("shop-reveal-poses", columns: 6);
        foreach (IItem? item in weapons.Concat([DataBase.Get<Costume>(7), DataBase.Get<Costume>(15)]))
        {
            // Set before Open, which is given only the scene name and not the item.
            ItemUnlockView.OpenParam.ItemInterface = item;
            game.Open(ItemUnlockView.SceneName);
            game.Run(1);
            sheet.Snap($"{item?.ItemType} {item?.ItemId}", ContactSheet.Middle(720, 800));
        }
    }

    /// <summary>Every other normal item is owned, and the first two premium weapons.</summary>
    private static void LateSave()
    {
        (User.Stage, User.Coin) = (112, 18450);
        // Grade 0 with an odd id: of ids 1 to 4, this buys 1 and 3.
        foreach (EquipShopItem item in DataBase.GetValues<EquipShopItem>().Where(item => item.grade == 0 && item.id % 2 == 1))
        {
            PurchaseManager.Instance.TryBuy(item, null);
        }

        foreach (EquipShopItem item in DataBase.GetValues<EquipShopItem>().Where(item => item.grade == 1).Take(2))
        {
            // The ledger grants a coin offer at once, which spares the tour the videos.
            PurchaseManager.Instance.TryBuy(new EquipShopItem { id = item.id, cost = item.cost }, null);
        }

        (User.Item, User.Skin) = (107, 7);
    }

    private static void Snap(Studio studio, string name, float after = 0.6f)
    {
        studio.Game.Run(after);
        studio.Snap(name);
    }

    private static void Reveal(Studio studio, string name)
    {
        // Waits for the button and not for a fixed time, so the picture has Claim ready and the
        // tap after it has something to hit.
        studio.Game.RunUntil(() => studio.Game.CanTap("Claim"));
        Snap(studio, name, after: 0.3f);
        studio.Game.Tap("Claim");
    }
}
