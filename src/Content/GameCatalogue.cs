/*
 * Builds the one table from which the runtime looks up content. Build creates the catalogue with
 * its layer table, hands the same instance to one Register call after another, each adding its own
 * entries, and returns it. GameLauncher.Launch then adds the build setting and lets
 * GameOptions.ChangeContent alter the result before a Runtime receives it.
 */
namespace Ostrune.Content;

/// <summary>Maps every resource path and scene name of the game to its recipe.</summary>
public static class GameCatalogue
{
    public static Catalogue Build()
    {
        var catalogue = new Catalogue { LayerTable = Layers.CreateTable() };
        Tables.Register(catalogue);
        EnemyTuning.Register(catalogue);
        StartScenes.Register(catalogue);
        Overlays.Register(catalogue);
        VideoScreen.Register(catalogue);
        SettingsPopup.Register(catalogue);
        Sounds.Register(catalogue);
        HeroSkins.Register(catalogue);
        Weapons.Register(catalogue);
        MinigameScreens.Register(catalogue);
        DefenceScene.Register(catalogue);
        Campaign.Register(catalogue);
        Cutscenes.Register(catalogue);
        AssassinScene.Register(catalogue);
        LobbyScene.Register(catalogue);
        TalentScreen.Register(catalogue);
        UpgradeIcons.Register(catalogue);
        RunnerScene.Register(catalogue);
        ItemIcons.Register(catalogue);
        AbilityIcons.Register(catalogue);
        ShopScenes.Register(catalogue);
        return catalogue;
    }
}
