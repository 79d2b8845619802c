/*
 * Hands its own price type field to the logic shared by cost views.
 */
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>The price of a skill.</summary>
public sealed class SkillItemView_Cost : TalentItemView_Cost
{
    internal ETalentPriceType _skillPriceType;

    public override ETalentPriceType PriceType => _skillPriceType;
}
