/*
 * Groups the shop's offers by category and ties each to the item it sells. ParseJson files a row
 * once its columns are filled, and GetItemList and CategorySetEnumerator read those groups from
 * the current run's State. ItemInterface looks up item_id in the table that the category picks,
 * and keeps the item once found.
 */
namespace Quorvex.Statics;

/// <summary>An offer of the shop: a weapon or costume, and its price in coins or videos.</summary>
public sealed class EquipShopItem : Data
{
    public int category;
    public int cost;
    public int grade;
    public int item_id;
    public int price_type;
    public int unlock_level;

    public enum ECategory
    {
        Unknown = -1,
        Weapon,
        Costume,
    }

    public enum EPriceType
    {
        Unknown = -1,
        Coin,
        Ads,
    }

    public enum EGradeType
    {
        UnKnown = -1,
        Normal,
        Preminum,
    }

    /// <summary>Each category with its rows, in the order in which the categories first appear.</summary>
    public static IEnumerable<KeyValuePair<ECategory, List<EquipShopItem>>> CategorySetEnumerator => ByCategory;

    /// <summary>
    /// A category of 0 is Weapon and 1 is Costume; 5 gives Unknown, and ParseJson still files such
    /// a row, under Unknown.
    /// </summary>
    public ECategory CategoryEnum => Defined(category, ECategory.Unknown);

    public EPriceType PriceType => Defined(price_type, EPriceType.Unknown);

    /// <summary>The weapon or costume on offer.</summary>
    public IItem? ItemInterface => field ??= CategoryEnum switch
    {
        ECategory.Weapon => DataBase.Get<Weapon>(item_id),
        ECategory.Costume => DataBase.Get<Costume>(item_id),
        _ => null,
    };

    private static OrderedDictionary<ECategory, List<EquipShopItem>> ByCategory => Runtime.Current.Get<State>().ByCategory;

    /// <summary>
    /// Null when no row has the category; otherwise the stored list itself, so a change made by the
    /// caller stays.
    /// </summary>
    public static List<EquipShopItem>? GetItemList(ECategory category) => ByCategory.GetValueOrDefault(category);

    public static string GetCategoryLocaleKey(ECategory category) => category switch
    {
        ECategory.Weapon => LocaleKey.EQUIPSHOPITEM_CATEGORY_WEAPON,
        ECategory.Costume => LocaleKey.EQUIPSHOPITEM_CATEGORY_COSTUME,
        _ => "",
    };

    public override void ParseJson()
    {
        // TryAdd leaves an existing list alone, so only a category's first row adds one and fixes
        // the category's place in the order.
        ByCategory.TryAdd(CategoryEnum, []);
        ByCategory[CategoryEnum].Add(this);
    }

    private sealed class State
    {
        public OrderedDictionary<ECategory, List<EquipShopItem>> ByCategory { get; } = [];
    }
}
