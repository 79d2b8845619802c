using Ostrune.Assassin;
using Ostrune.Assassin.Level;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Puts a level of one's own in the place of the campaign.</summary>
public static class FixtureLevel
{
    private const int Stages = 200;

    /// <summary>The same options, for a game in which every stage is the level that a text describes.</summary>
    public static GameOptions WithOnlyLevel(this GameOptions options, string level) =>
        options.WithOnlyLevel(() => LevelParser.Parse(level));

    public static GameOptions WithOnlyLevel(this GameOptions options, Func<LevelPlan> plan)
    {
        Template<PlayLevel> template = LevelBuilder.TemplateOf(plan);
        var chapter = new ChapterSettings { _levelList = [.. Enumerable.Repeat(template, Stages)] };
        return options with { ChangeContent = content => content.Add(Campaign.SettingsPath, () => Campaign.Settings(chapter)) };
    }
}
