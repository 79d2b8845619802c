/*
 * Carries a minigame's columns and reads its first reward type and its grade as enumerations,
 * where a number without a member becomes Unknown.
 */
namespace Quorvex.Statics;

/// <summary>A minigame: when it opens, what it first pays, and its scene.</summary>
public sealed class MinigameData : Data
{
    public int allow_chapter;
    public int first_reward_type;
    public int first_reward_value;
    public int grade;
    public int order;
    public string scene_name = "";
    public string thumbnail = "";

    public enum ERewardType
    {
        Unknown = -1,
        Coin,
        RandomBox,
    }

    /// <summary>
    /// Separate from EItemGrade: 1 is Unique here, but Rare there, where Unique is 2.
    /// </summary>
    public enum EGradeType
    {
        Unknown = -1,
        Normal,
        Unique,
    }

    public ERewardType FirstRewardTypeEnum => Defined(first_reward_type, ERewardType.Unknown);

    public EGradeType GradeTypeEnum => Defined(grade, EGradeType.Unknown);
}
