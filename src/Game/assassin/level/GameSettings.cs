namespace Ostrune.Assassin.Level;

/// <summary>The stealth mode's chapters and tuning. It maps a stage number to its level, its chapter and its cutscenes.</summary>
public sealed class GameSettings
{
    public const string ResourcePath = "GameSettings";

    internal float _defaultCriticalChance = 0.05f;
    internal float _criticalAdditionalDamageFactor = 0.5f;
    internal Color _enemyEmissionColor_Hit = Color.Red * 2.25f;
    internal float _trackerElevation = 15;
    internal float _trackerRadius = 18;
    internal float _trackerAdditionalOffsetX = 0;
    internal float _trackerAdditionalOffsetMinZ = 0;
    internal float _trackerAdditionalOffsetMaxZ = 0;
    internal int _gridLayerIndex = 14;
    internal bool _useGridCollider = true;
    internal int _repeatMinDifficulty = 3;
    internal List<ChapterSettings?> _chapterList = [];

    /// <summary>
    /// What a stage past the last level plays, by the level it repeats (from 1): that level, with the last chapter's enemies.
    /// </summary>
    internal List<Template<PlayLevel>> _repeatLevelList = [];

    private readonly List<int> _chapterStartLevelList = [];
    private int? _totalLevelCount;

    /// <summary>The registered settings, loaded on first use; null when the resource is missing.</summary>
    public static GameSettings? Instance
    {
        get
        {
            if (PerRun<GameSettings>.Value is null) Resources.Load<GameSettings>(ResourcePath)?.TryRegistStaticInstance();
            return PerRun<GameSettings>.Value;
        }
    }

    public float DefaultCriticalChance => _defaultCriticalChance;
    public float CriticalAdditionalDamageFactor => _criticalAdditionalDamageFactor;
    public Color EnemyEmissionColor_Hit => _enemyEmissionColor_Hit;
    public float TrackerElevation => _trackerElevation;
    public float TrackerRadius => _trackerRadius;
    public float TrackerAdditionalOffsetX => _trackerAdditionalOffsetX;
    public float TrackerAdditionalOffsetMinZ => _trackerAdditionalOffsetMinZ;
    public float TrackerAdditionalOffsetMaxZ => _trackerAdditionalOffsetMaxZ;
    public int GridLayerIndex => _gridLayerIndex;
    public bool UseGridCollider => _useGridCollider;

    public int TotalLevelCount => _totalLevelCount ??= _chapterList.Sum(chapter => chapter?.LevelCount ?? 0);

    /// <summary>Makes these the run's settings, unless it has some already.</summary>
    public void TryRegistStaticInstance()
    {
        if (PerRun<GameSettings>.Value is not null) return;

        Init_ChapterNumbers();
        Init_ChapterStartLevelList();
        PerRun<GameSettings>.Value = this;
    }

    public Template<PlayLevel>? GetLevel(int level)
    {
        int repeated = Calc_RepeatDifficulty(level);
        if (level > TotalLevelCount && _repeatLevelList.ElementAtOrDefault(repeated - 1) is { } again) return again;

        (_, ChapterSettings? chapter, int place) = Locate(repeated);
        return chapter?.GetLevel(place);
    }

    /// <summary>The level that a stage plays: past the last one, the stages cycle from the repeat level to the last.</summary>
    public int Calc_RepeatDifficulty(int level)
    {
        int cycle = TotalLevelCount - _repeatMinDifficulty + 1;
        return level <= TotalLevelCount || cycle <= 0 ? level : level - (level - _repeatMinDifficulty) / cycle * cycle;
    }

    public ChapterSettings? GetChapter(int chapterNumber) => _chapterList.ElementAtOrDefault(chapterNumber - 1);

    /// <summary>Stages past the last level belong to the last chapter.</summary>
    public int GetChapterNumber(int level) => Locate(level).Chapter?.Number ?? _chapterList.Count;

    /// <summary>The chapter just finished and the one about to begin at this stage, whose cutscenes may be due.</summary>
    public (ChapterSettings? Finished, ChapterSettings? Starting) GetChapterCustscenes(int level)
    {
        (ChapterSettings? previous, ChapterSettings? chapter, int place) = Locate(level);
        return chapter is null || place == 1 ? (previous, chapter) : (null, null);
    }

    public bool IsNewChapterLevel(int level) => _chapterStartLevelList.Contains(level);

    private void Init_ChapterNumbers()
    {
        for (int index = 0; index < _chapterList.Count; index++)
        {
            _chapterList[index]?.SetNumber(index + 1);
        }
    }

    private void Init_ChapterStartLevelList()
    {
        _chapterStartLevelList.Clear();
        int start = 1;
        foreach (ChapterSettings? chapter in _chapterList)
        {
            if (chapter is null) break;

            _chapterStartLevelList.Add(start);
            start += chapter.LevelCount;
        }
    }

    /// <summary>
    /// The chapter that holds a stage (null past the last), the chapter before it, and the stage's place in it.
    /// </summary>
    private (ChapterSettings? Previous, ChapterSettings? Chapter, int Place) Locate(int level)
    {
        ChapterSettings? previous = null;
        foreach (ChapterSettings? chapter in _chapterList)
        {
            if (chapter is null) continue;
            if (chapter.LevelCount > 0 && level <= chapter.LevelCount) return (previous, chapter, level);

            level -= chapter.LevelCount;
            previous = chapter;
        }

        return (previous, null, level);
    }
}
