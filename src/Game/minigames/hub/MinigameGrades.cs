using Quorvex.Statics;

namespace Ostrune.Minigame;

/// <summary>How a minigame's grade is told to the player.</summary>
internal static class MinigameGrades
{
    /// <summary>None for a grade that has no name.</summary>
    public static string? GradeName(this MinigameData minigame) => minigame.GradeTypeEnum switch
    {
        MinigameData.EGradeType.Normal => LocaleKey.MINIGAME_GRADE_NORMAL.Locale(),
        MinigameData.EGradeType.Unique => LocaleKey.MINIGAME_GRADE_UNIQUE.Locale(),
        _ => null,
    };
}
