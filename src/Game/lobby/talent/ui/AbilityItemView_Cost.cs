/*
 * Answers the shared cost view's question of price type from its own field.
 */
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>The price of an ability.</summary>
public sealed class AbilityItemView_Cost : TalentItemView_Cost
{
    internal ETalentPriceType _abilityPriceType;

    public override ETalentPriceType PriceType => _abilityPriceType;
}
