using Quorvex.Statics;

namespace Ostrune.Minigame;

/// <summary>How a minigame's name and grade are told to the player.</summary>
internal static class MinigameGrades
{
    /// <summary>The name of the game itself, kept under its scene's name.</summary>
    public static string Title(this MinigameData minigame) =>
        ("MINIGAME_TITLE_" + (minigame.scene_name ?? "").ToUpperInvariant()).Locale();

    /// <summary>None for a grade that has no name.</summary>
    public static string? GradeName(this MinigameData minigame) => minigame.GradeTypeEnum switch
    {
        MinigameData.EGradeType.Normal => LocaleKey.MINIGAME_GRADE_NORMAL.Locale(),
        MinigameData.EGradeType.Unique => LocaleKey.MINIGAME_GRADE_UNIQUE.Locale(),
        _ => null,
    };
}
