/*
 * Reports shop visits, purchases, skill upgrades and coins gained or spent. Visits and purchases
 * pass through Visit and Buy to EVENT_Custom, which builds one text from category, shop and
 * outcome. Coin movements share SendCoinFlow, which tells both Progression and the general event
 * log, so that the two agree on currency and amount.
 */
namespace Quorvex.Core;

public static partial class Analytics
{
    public static void EVENT_VisitShop() => SendRegardless(FB_EVENT.visit_shop, []);

    public static void EVENT_VisitShop01() => Visit(Custom_SubCategory.VisitShop01);

    public static void EVENT_VisitShop02() => Visit(Custom_SubCategory.VisitShop02);

    public static void EVENT_VisitUpgrade() => Visit(Custom_SubCategory.Upgrade);

    public static void EVENT_BuyShop01() => Buy(Custom_SubCategory.VisitShop01);

    public static void EVENT_BuyShop02() => Buy(Custom_SubCategory.VisitShop02);

    public static void EVENT_BuyUpgrade() => Buy(Custom_SubCategory.Upgrade);

    /// <summary>Shop videos are already reported as rewarded adverts.</summary>
    public static void EVENT_ShopAdRewared()
    {
    }

    public static void Event_Upgrade(string name, int level) =>
        Send(FB_EVENT.skill_upgrade, WithTail(Param(FB_PARAM.skill_name, name), Param(FB_PARAM.skill_level, level)));

    public static void Event_GetCoin(string currency, int amount, string itemType, string itemId) =>
        SendCoinFlow(ResourceFlow.Source, FB_EVENT.earn_virtual_currency, currency, amount, itemType, itemId);

    /// <summary>
    /// The amount is passed on with its sign unchanged. Sink and the event name are what mark it as
    /// spending.
    /// </summary>
    public static void Event_UseCoin(string currency, int amount, string itemType, string itemId) =>
        SendCoinFlow(ResourceFlow.Sink, FB_EVENT.spend_virtual_currency, currency, amount, itemType, itemId);

    /// <summary>
    /// One visit sends two events: the general visit_shop, which does not say which shop, and then
    /// one such as "Normal:VisitShop01:Start".
    /// </summary>
    private static void Visit(Custom_SubCategory shop)
    {
        EVENT_VisitShop();
        EVENT_Custom(Custom_Category.Normal, shop, Custom_OutCome.Start);
    }

    private static void Buy(Custom_SubCategory shop) => EVENT_Custom(Custom_Category.Normal, shop, Custom_OutCome.Buy);

    private static void SendCoinFlow(
        ResourceFlow flow, FB_EVENT name, string currency, int amount, string itemType, string itemId)
    {
        Progression.Resource(flow, currency, amount, itemType, itemId);
        // The currency fills two parameters, and itemId goes out as the placement. The item type
        // reaches only Progression.
        Send(name, WithTail(
            Param(FB_PARAM.placement, itemId),
            Param(FB_PARAM.Virtual_currency_name, currency),
            Param(FB_PARAM.item_name, currency),
            Param(FB_PARAM.value, amount)));
    }
}
