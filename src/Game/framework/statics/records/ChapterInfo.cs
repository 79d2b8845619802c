/*
 * Files each row under its chapter number as it is filled, so GetInfoWithChapter can find it, or
 * give null for a chapter without a row.
 */
namespace Quorvex.Statics;

/// <summary>A chapter's title and lobby background.</summary>
public sealed class ChapterInfo : Data
{
    public string bg_model = "";
    public int chapter;
    public string title_sub = "";

    private static Dictionary<int, ChapterInfo> ByChapter => Runtime.Current.Get<State>().ByChapter;

    public static ChapterInfo? GetInfoWithChapter(int chapter) => ByChapter.GetValueOrDefault(chapter);

    /// <summary>
    /// A later row with the same chapter replaces the earlier one.
    /// </summary>
    public override void ParseJson() => ByChapter[chapter] = this;

    private sealed class State
    {
        public Dictionary<int, ChapterInfo> ByChapter { get; } = [];
    }
}
