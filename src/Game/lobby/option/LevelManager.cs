namespace Ostrune.UI.Lobby;

/// <summary>The chapters and levels that the developers' picker offers.</summary>
public sealed class LevelManager
{
    private const int ChapterCount = 9;
    private const int ChapterLength = 20;
    private const int FirstStart = -10;

    public List<int> chapterList = [];
    public Dictionary<int, LevelRange> chapterDic = [];
    public List<int> levelList = [];

    public static LevelManager Instance => Runtime.Current.Get<LevelManager>();

    public void ChapterListSet()
    {
        chapterList = [.. Enumerable.Range(1, ChapterCount)];
        chapterDic.Clear();
    }

    /// <summary>The last chapter only closes the range of the one before it.</summary>
    public void ChapterDicSet()
    {
        foreach (int chapter in chapterList.SkipLast(1))
        {
            int start = FirstStart + (chapter - 1) * ChapterLength;
            chapterDic[chapter] = new LevelRange(int.Max(1, start), start + ChapterLength);
        }
    }

    public List<int> GetLevelByChapterIndex(int chapterIndex)
    {
        if (!chapterDic.TryGetValue(chapterIndex, out LevelRange range)) return levelList = [];

        Log.Info($"Max는 {range.Max}, Min은 {range.Min}");
        return levelList = [.. Enumerable.Range(range.Min, range.Max - range.Min)];
    }

    /// <summary>From <paramref name="Min"/> up to, and without, <paramref name="Max"/>.</summary>
    public readonly record struct LevelRange(int Min, int Max);
}
