/*
 * Scales an ability value by a configured ratio and pairs it with a number format chosen by
 * ability type. GetRatioString joins the two, and both speed types also depend on the hero's usual
 * values from remote config.
 */
using System.Globalization;
using Ostrune.Assassin;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Common;

/// <summary>Turns raw ability values into the numbers and texts that screens show.</summary>
public static class AbilityHelper
{
    /// <summary>Speeds are shown against the hero's usual ones; a shorter attack interval shows as a larger number.</summary>
    public static float GetRatio(AbilityType type, float value)
    {
        // Without a settings instance the ratio is 1, so plain abilities show their raw value.
        float ratio = AbilityValueRatioSettings.Instance?.GetRatio(type) ?? 1;
        // With a ratio of 100, a speed of 6 against a usual 4 shows 150. For the interval the
        // division is turned round: 0.5 against a usual 1 shows 200. If the usual value is
        // missing, the result is 1.
        return type switch
        {
            AbilityType.MoveSpeed => Usual("PLAYER_MOVE_SPEED") is { } speed ? MathF.Floor(ratio * value / speed) : 1,
            AbilityType.Attack_Interval =>
                Usual("PLAYER_ATTACK_SPEED") is { } interval ? MathF.Floor(ratio * interval / value) : 1,
            _ => ratio * value,
        };
    }

    /// <summary>A <paramref name="postfixSize"/> above 0 is the text size of the percent sign.</summary>
    public static string GetRatioStringFormat(AbilityType type, int postfixSize, bool usePrefix)
    {
        string percent = postfixSize > 0 ? $"<size={postfixSize}>%</size>" : "%";
        // The arm with the prefix must stand before the general one for MoveSpeed, which would
        // otherwise match first. The attack interval ignores the prefix.
        return type switch
        {
            AbilityType.Attack_Damge or AbilityType.HitPoint => "{0:0}",
            AbilityType.MoveSpeed when usePrefix => "+{0:0}" + percent,
            AbilityType.MoveSpeed or AbilityType.Attack_Interval => "{0:0}" + percent,
            _ => "{0}",
        };
    }

    public static string GetRatioString(AbilityType type, float value, int postfixSize, bool usePrefix) =>
        string.Format(CultureInfo.InvariantCulture, GetRatioStringFormat(type, postfixSize, usePrefix), GetRatio(type, value));

    /// <summary>
    /// A skin ability without a counterpart here becomes None.
    /// </summary>
    public static AbilityType ConvertToAbilityType(SkinAbilityType type) => type switch
    {
        SkinAbilityType.Attack_Multiplier => AbilityType.Attack_DamageMultiplier,
        SkinAbilityType.HitPoint_Multiplier => AbilityType.HitPointMultiplier,
        SkinAbilityType.MoveSpeed_Multiplier => AbilityType.MoveSpeedMultiplier,
        _ => AbilityType.None,
    };

    /// <summary>
    /// Gives null for 0 or less, after logging it, so a bad config value is neither divided by nor
    /// used as a speed.
    /// </summary>
    private static float? Usual(string key)
    {
        float value = RemoteConfigUtil.GetRemoteConfigValue(key).FloatValue();
        if (value > 0) return value;

        Log.Warning($"[AbilityHelper - GetRatio] RemotConifg({key}) is invalid !");
        return null;
    }
}
