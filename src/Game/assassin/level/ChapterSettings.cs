namespace Ostrune.Assassin.Level;

/// <summary>One chapter: its levels in order, between two optional cutscenes.</summary>
public sealed class ChapterSettings
{
    internal string _cutscene_Start = "";
    internal string _cutscene_End = "";
    internal List<Template<PlayLevel>> _levelList = [];

    private int _number;

    /// <summary>From 1; given when the game's settings are registered.</summary>
    public int Number => _number;

    /// <summary>A scene name, or empty.</summary>
    public string Cutscene_Start => _cutscene_Start;

    /// <summary>A scene name, or empty.</summary>
    public string Cutscene_End => _cutscene_End;

    public int LevelCount => _levelList.Count;

    public void SetNumber(int number) => _number = number;

    /// <summary>The chapter's level of this number, from 1, or the nearest that it has.</summary>
    public Template<PlayLevel>? GetLevel(int difficulty) =>
        LevelCount == 0 ? null : _levelList[int.Clamp(difficulty, 1, LevelCount) - 1];
}
