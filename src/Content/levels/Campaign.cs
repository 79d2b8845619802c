using Ostrune.Assassin;
using Ostrune.Assassin.Level;

namespace Ostrune.Content;

/// <summary>The chapters of the game, and the tuning of its stealth mode.</summary>
public static class Campaign
{
    public const string SettingsPath = "GameSettings";

    public static void Register(Catalogue catalogue) => catalogue.Add(SettingsPath, () =>
    {
        GameSettings settings = Settings(Chapters());
        settings._repeatLevelList = [.. LevelFiles.Stages.Select(Repeat)];
        return settings;
    });

    public static GameSettings Settings(params IEnumerable<ChapterSettings> chapters) => new()
    {
        _chapterList = [.. chapters],

        // A blow on an enemy that has not noticed the hero counts threefold: this is what makes stealth pay.
        _criticalAdditionalDamageFactor = 2,
        _gridLayerIndex = Layers.Grid.Index,
        _trackerAdditionalOffsetX = 0.8f,
        _trackerAdditionalOffsetMinZ = 1,
    };

    private static IEnumerable<ChapterSettings> Chapters() =>
        from stage in LevelFiles.Stages
        group stage by LevelFiles.PlaceOf(stage) into chapter
        select new ChapterSettings
        {
            _cutscene_Start = Cutscenes.NameOf(chapter.Key, isStart: true),
            _cutscene_End = Cutscenes.NameOf(chapter.Key, isStart: false),
            _levelList = [.. chapter.Select(stage => LevelBuilder.TemplateOf(() => LevelFiles.Load(stage)))],
        };

    /// <summary>
    /// A level played again past the last one: in its own scenery, with the strength and pay of the last chapter.
    /// </summary>
    private static Template<PlayLevel> Repeat(int stage) =>
        LevelBuilder.TemplateOf(() => LevelFiles.Load(stage), enemiesOf: LevelFiles.PlaceOf(LevelFiles.Stages.Count));
}
