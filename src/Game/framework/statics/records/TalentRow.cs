/*
 * Maps the columns of both talent tables to ITalentInfo, leaving the talent's number, chapter and
 * type to the subclass. TSelf is the subclass itself, which keeps the inherited chain typed to one
 * table's rows.
 */
namespace Quorvex.Statics;

/// <summary>The columns that both talent tables share.</summary>
public abstract class TalentRow<TSelf> : ChainRow<TSelf>, ITalentInfo
    where TSelf : TalentRow<TSelf>
{
    public int allow_level;
    public string desc = "";
    public string name = "";
    public int price_type;

    public abstract int AbilityId { get; }

    public abstract int AllowChapter { get; }

    public abstract ETalentItemType ItemTypeEnum { get; }

    public string Name => name;
    public string Desc => desc;
    public string Icon => icon;
    public int AllowLevel => allow_level;

    public float AbilityValue => value;

    public ETalentPriceType PriceTypeEnum => Defined(price_type, ETalentPriceType.Unknown);

    public ITalentInfo? PrevInfo => Previous;

    /// <summary>
    /// Pairs chapter with level: an ability talent with allow_level 5 gives (0, 5).
    /// </summary>
    protected override (int Chapter, int Level) Gate => (AllowChapter, AllowLevel);
}
