/*
 * Checks how a running stage number is translated into a level, a chapter and the cutscenes around
 * it. Each test registers settings built from chapters of plain levels and asks the registered
 * instance. The runtime is created for each case and disposed after it.
 */
using Ostrune.Assassin.Level;

namespace Ostrune.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Three chapters of ten levels cover stages 1 to 30. After that the levels repeat without the
    /// first two: stage 31 is level 3 of chapter 1, stage 58 the very last level, and 59 level 3
    /// again, a round of 28. The chapter number then stays at 3. A chapter's ending belongs to the
    /// stage after its last level, as at 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, null, null)]
    [InlineData(1, 1, 1, 1, null, 1)]
    [InlineData(10, 1, 10, 1, null, null)]
    [InlineData(11, 2, 1, 2, 1, 2)]
    [InlineData(31, 1, 3, 3, 3, null)]
    [InlineData(58, 3, 10, 3, 3, null)]
    [InlineData(59, 1, 3, 3, 3, null)]
    public void A_stage_maps_to_a_level_a_chapter_and_cutscenes(
        int stage, int from, int level, int chapter, int? ends, int? starts)
    {
        GameSettings settings = Registered(Chapter(10), Chapter(10), Chapter(10));
        (ChapterSettings? finished, ChapterSettings? starting) = settings.GetChapterCustscenes(stage);

        Assert.Same(settings.GetChapter(from)!._levelList[level - 1], settings.GetLevel(stage));
        Assert.Equal((chapter, ends, starts), (settings.GetChapterNumber(stage), finished?.Number, starting?.Number));
        Assert.Equal(starts is not null, settings.IsNewChapterLevel(stage));
    }

    [Fact]
    public void An_empty_entry_uses_up_a_number_and_too_few_levels_do_not_repeat()
    {
        GameSettings settings = Registered(Chapter(1), null, Chapter(1));

        Assert.Equal(3, settings.GetChapterNumber(2));
        Assert.False(settings.IsNewChapterLevel(2));
        Assert.Null(settings.GetLevel(3));
    }

    private static ChapterSettings Chapter(int levels)
    {
        // Each level is an object of its own, so Assert.Same can tell them apart.
        var chapter = new ChapterSettings();
        while (chapter.LevelCount < levels) chapter._levelList.Add(new(() => new Node("Level")));
        return chapter;
    }

    private static GameSettings Registered(params ChapterSettings?[] chapters)
    {
        new GameSettings { _chapterList = [.. chapters] }.TryRegistStaticInstance();
        return GameSettings.Instance!;
    }
}
