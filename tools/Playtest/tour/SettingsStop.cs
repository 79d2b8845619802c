/*
 * Photographs the settings popup once with default options and then in each language on one sheet.
 * Open starts a new game for every picture, so the language and the content come from the options
 * passed in.
 */
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.BuildTools;

namespace Ostrune.Playtest;

/// <summary>The settings popup: as it ships, with follow-us pages, and in every language.</summary>
internal sealed class SettingsStop : ITourStop
{
    public void Visit(Studio studio)
    {
        Open(studio, new GameOptions());
        studio.Snap("settings");

        string[] pages = ["https://example.org/1", "https://example.org/2", "https://example.org/3"];
        using ContactSheet sheet = studio.Sheet("settings-languages", columns: 5, cellWidth: 340);
        foreach ((string tag, Language language) in Languages.All)
        {
            // The build setting is swapped for one with three follow-us pages, so the popup shows
            // them in each language.
            Open(studio, new GameOptions
            {
                Language = language,
                ChangeContent = content =>
                    content.Add(BuildSetting.ResourcePath, () => new BuildSetting { _followUsPages = pages }),
            });
            sheet.Snap(tag, ContactSheet.Middle(680, 800));
        }
    }

    /// <summary>
    /// The title view is spawned first and the popup opened additively, which keeps the title in
    /// the scene behind it.
    /// </summary>
    private static void Open(Studio studio, GameOptions options)
    {
        GameDriver game = studio.Start(options: options);
        game.Spawn(Ui.Canvas("Behind").Holding(TitleView.Build()));
        game.Open(nameof(ESceneType.PopupOption), SceneMode.Additive);
        game.Run(0.5f);
    }
}
