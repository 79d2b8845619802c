/*
 * Lets callers treat ability and skill talents alike; TalentRow implements it for both tables, and
 * PrevInfo leads back along the talent's own chain.
 */
namespace Quorvex.Statics;

/// <summary>A talent of either chain.</summary>
public interface ITalentInfo : IPricedRow
{
    string Name { get; }
    string Desc { get; }
    string Icon { get; }
    int AbilityId { get; }
    int AllowChapter { get; }
    int AllowLevel { get; }
    int SortingOrder { get; }
    float AbilityValue { get; }
    ETalentPriceType PriceTypeEnum { get; }
    ETalentItemType ItemTypeEnum { get; }
    ITalentInfo? PrevInfo { get; }
}
