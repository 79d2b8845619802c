/*
 * Maps stage numbers to chapters and to level files, and loads the plans. Stages is found once by
 * looking for the files on disk, and Load parses a file on first request and then hands out the
 * same cached plan.
 */
using System.Collections.Concurrent;

namespace Ostrune.Content;

/// <summary>The campaign's level files, <c>data/levels/001.txt</c> and onward.</summary>
public static class LevelFiles
{
    /// <summary>
    /// The first chapter holds stages 1 to 9, BambooPass 10 to 29, and the place after it 30 to 49.
    /// </summary>
    private const int FirstChapterLength = 9;
    private const int ChapterLength = 20;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "levels");
    private static readonly ConcurrentDictionary<int, LevelPlan> Plans = new();

    /// <summary>The stages that have a file, in rising order.</summary>
    public static IReadOnlyList<int> Stages { get; } =
        [.. Enumerable.Range(1, StagesOf(Place.MoonPalace).Last())
            .Where(stage => File.Exists(Path.Combine(Folder, NameOf(stage))))];

    /// <summary>The stages of a place's chapter.</summary>
    public static IEnumerable<int> StagesOf(Place place) => place == Place.HarvestVillage
        ? Enumerable.Range(1, FirstChapterLength)
        : Enumerable.Range(FirstChapterLength + 1 + (place - Place.BambooPass) * ChapterLength, ChapterLength);

    /// <summary>
    /// Picks the last place whose chapter starts at or before the stage. Anything below 1 counts as
    /// stage 1, and numbers past the end fall to the last place.
    /// </summary>
    public static Place PlaceOf(int stage) =>
        Enum.GetValues<Place>().Last(place => StagesOf(place).First() <= Math.Max(stage, 1));

    /// <exception cref="LevelFormatException">The file has a mistake.</exception>
    public static LevelPlan Load(int stage) => Plans.GetOrAdd(stage, Read);

    /// <summary>
    /// An exception leaves nothing in the cache, so the next Load reads the file again.
    /// </summary>
    private static LevelPlan Read(int stage) =>
        LevelParser.Parse(File.ReadAllText(Path.Combine(Folder, NameOf(stage))), NameOf(stage), PlaceOf(stage));

    private static string NameOf(int stage) => $"{stage:000}.txt";
}
