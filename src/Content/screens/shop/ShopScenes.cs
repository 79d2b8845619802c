using Ostrune.Common.SceneControl;
using Ostrune.ItemUnlock.UI;

namespace Ostrune.Content;

/// <summary>The scenes of the shop.</summary>
public static class ShopScenes
{
    /// <summary>The shop in its earlier form. No screen of the game leads there.</summary>
    public const string Earlier = "EquipShopEarlier";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(nameof(ESceneType.EquipShop), ShopLayout.Build);
        catalogue.AddScene(Earlier, EarlierShopLayout.Build);
        catalogue.AddScene(ItemUnlockView.SceneName, RevealLayout.Build);
    }
}
