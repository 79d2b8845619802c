namespace Ostrune.Talent.UI;

/// <summary>Marks a chapter beside the tree.</summary>
public sealed class ChapterView : MarkerView
{
    public void Init(int chapterLevel) => Show(chapterLevel, unlocked: true);
}
