using Ostrune.Assassin;
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>Puts a talent's bonus into words.</summary>
internal static class TalentBonus
{
    /// <summary>A <paramref name="percentSize"/> above 0 is the text size of the percent sign.</summary>
    public static string BonusText(this ITalentInfo row, int percentSize)
    {
        var kind = (AbilityType)row.AbilityId;
        if (!Enum.IsDefined(kind)) Log.Error("");
        return AbilityHelper.GetRatioString(kind, row.AbilityValue, percentSize, usePrefix: false);
    }
}
