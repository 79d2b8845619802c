/*
 * Opens the equipment shop, then the item reveal, then the other shop scene, in one game per
 * language, and fails on a label that is clipped or lacks a glyph. The reveal takes its item from
 * static open parameters, so these are filled before its scene opens.
 */
using Ostrune.Content;
using Ostrune.EquipShop.UI;
using Ostrune.ItemUnlock.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class ShopTextTests
{
    public static TheoryData<Language> AllLanguages => [.. Languages.All.Select(entry => entry.Language)];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_of_the_shops_and_the_reveal_fits_shown_or_hidden(Language language)
    {
        using var game = TestGame.InScene("EquipShop", () => User.Coin = 123456, new GameOptions { Language = language });
        AssertTextsFit(game);

        ItemUnlockView.OpenParam.ItemInterface = DataBase.Get<Weapon>(112);
        ItemUnlockView.OpenParam.AbiltyShowValue = "+50%";
        game.Open(ItemUnlockView.SceneName);
        AssertTextsFit(game);

        game.Open(ShopScenes.Earlier);
        game.Step(2);
        Scenes.Find<EquipShopTopView>()!.SetItemInfo(DataBase.Get<EquipShopItem>(1312));
        AssertTextsFit(game);
    }

    private static void AssertTextsFit(TestGame game)
    {
        game.Run(1.5f);
        Label[] labels = [.. Scenes.Main.Roots.SelectMany(root => root.AllBelow<Label>())];
        // The check below passes on an empty list, so a scene without labels has to fail here.
        Assert.NotEmpty(labels);
        Assert.Empty(labels.Where(label => label.IsClipped || label.LacksGlyph).Select(label => $"{label.Node}: {label.Text}")
            .Distinct());
    }
}
