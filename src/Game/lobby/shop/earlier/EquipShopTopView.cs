/*
 * Fills the two boxes of ability lines and decides what the buy area shows. Init must come first,
 * to store the callbacks and blank the lines; SetStatus and SetItemInfo then fill one box each.
 * Both go through Fill, which takes the pairs that Abilities yields and writes them line by line.
 * SetItemInfo goes on to RefreshBtnTryBuy, which combines the stage, the coins and the ledger's
 * payment.
 */
using Ostrune.Assassin;
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;
using static System.FormattableString;

namespace Ostrune.EquipShop.UI;

/// <summary>The two boxes beside the hero: the equipped item's abilities, and the selected item's with its price.</summary>
public sealed class EquipShopTopView : EquipShopTopView_Base
{
    private const int PostfixSize = 15;

    private Action? _onClickTryBuy;

    public static float GetAbilityValue(EquipShopItem item, int abilityId) =>
        AbilityHelper.GetRatio((AbilityType)abilityId, RawValue(item, (AbilityType)abilityId));

    public void Init(Action onClickBack, Action onClickTryBuy)
    {
        InitBar(onClickBack);
        _onClickTryBuy = onClickTryBuy;
        CLS_StatusBox.LBL_Title.Text = LocaleKey.EQUIPSHOP_TOPVIEW_CAPTION_STATUS.Locale();
        CLS_ItemInfoBox.LBL_Title.Text = LocaleKey.EQUIPSHOP_TOPVIEW_CAPTION_ITEMINFO.Locale();
        foreach (AbilityLine line in CLS_StatusBox.LIST_CLS_Status.Concat(CLS_ItemInfoBox.LIST_CLS_ItemInfo))
        {
            // The dashes stay until an item is set; with no sprite the icon is hidden too.
            Write(line, null, "-", "-");
        }
        CLS_ItemInfoBox.BTN_TryBuyItem.Node.Hide();
        CLS_ItemInfoBox.GO_Equipped.Hide();
    }

    public void SetStatus(EquipShopItem? item)
    {
        // A null item leaves the box as it was instead of clearing it.
        if (item is not null) Fill(CLS_StatusBox.LIST_CLS_Status, item);
    }

    public void SetItemInfo(EquipShopItem? item)
    {
        if (item is null) return;

        Fill(CLS_ItemInfoBox.LIST_CLS_ItemInfo, item);
        RefreshBtnTryBuy(item);
    }

    public override void OnButtonEvent(Button button)
    {
        // The base call keeps the back and developer buttons working.
        if (button == CLS_ItemInfoBox.BTN_TryBuyItem) _onClickTryBuy?.Invoke();
        else base.OnButtonEvent(button);
    }

    private static void Fill(List<AbilityLine> lines, EquipShopItem item)
    {
        List<(Ability Ability, string Value)> shown = [.. Abilities(item)];
        for (int i = 0; i < lines.Count; i++)
        {
            // Lines beyond the item's abilities are hidden, and abilities beyond the lines are
            // dropped. With three lines and one ability, the last two lines disappear.
            lines[i].GO_Self.Shown = i < shown.Count;
            if (i >= shown.Count) continue;

            (Ability ability, string value) = shown[i];
            Write(lines[i], ImageResourceUtil.GetImageResourceSprite(ability.icon), ability.name.Locale(), value);
        }
    }

    /// <summary>
    /// The abilities that an item names for its boxes. The shipped rows name none, and then a weapon shows its bonus,
    /// its reach and its pace, and a costume its bonus, so that neither box stands empty.
    /// </summary>
    private static IEnumerable<(Ability Ability, string Value)> Abilities(EquipShopItem item)
    {
        List<int> ids = item.ItemInterface?.ImportantAbilityList ?? [];
        if (ids.Count > 0)
        {
            foreach (int id in ids)
            {
                // An id without an Ability row is skipped, so the next one moves up and leaves no
                // gap.
                if (DataBase.Get<Ability>(id) is { } ability) yield return (ability, ValueText(item, (AbilityType)id));
            }

            yield break;
        }

        if (item.ItemInterface is not ItemRow row) yield break;

        // Any state_type other than 0 and 1 counts as movement speed.
        AbilityType bonus = row.state_type switch
        {
            0 => AbilityType.Attack_DamageMultiplier,
            1 => AbilityType.HitPoint,
            _ => AbilityType.MoveSpeed,
        };
        if (DataBase.Get<Ability>((int)bonus) is { } bonusRow)
        {
            // The bonus comes from state_value, not from RawValue, which has no case for these
            // three types and would give 0. A state_value of 0.125 reads as +12.5%.
            yield return (bonusRow, Invariant($"+{row.state_value * 100:0.#}%"));
        }
        if (row is not Weapon) yield break;

        foreach (AbilityType type in (AbilityType[])[AbilityType.Attack_Radius, AbilityType.Attack_Interval])
        {
            if (DataBase.Get<Ability>((int)type) is { } ability) yield return (ability, ValueText(item, type));
        }
    }

    private static void Write(AbilityLine line, Sprite? icon, string name, string value)
    {
        line.IMG_AbilityIcon.Sprite = icon;
        line.IMG_AbilityIcon.Node.Shown = icon is not null;
        line.LBL_AbilityName.Text = name;
        line.LBL_AbilityValue.Text = value;
        // Both arrows are switched off on every write, so a line never shows one left from before.
        line.GO_AbilityUp.Shown = line.GO_AbilityDown.Shown = false;
    }

    /// <summary>
    /// The ids come from item data and may match no AbilityType. Such an ability keeps its name and
    /// icon but gets an empty value.
    /// </summary>
    private static string ValueText(EquipShopItem item, AbilityType type) =>
        Enum.IsDefined(type) ? AbilityHelper.GetRatioString(type, RawValue(item, type), PostfixSize, usePrefix: true) : "";

    /// <summary>
    /// Only weapons carry these numbers; a costume, or an offer without item data, gives 0.
    /// </summary>
    private static float RawValue(EquipShopItem item, AbilityType type) =>
        item.ItemInterface is not Weapon weapon ? 0 : type switch
        {
            AbilityType.Attack_Radius => weapon.attack_radius,
            AbilityType.Attack_Degree => weapon.attack_degree,
            AbilityType.Attack_Interval => weapon.attack_interval,
            AbilityType.Attack_TargetCount => weapon.attack_targetCount,
            AbilityType.Dash_Radius => weapon.dash_radius,
            AbilityType.Dash_TargetDistance => weapon.dash_stopDistance,
            AbilityType.Knock_ConditionDistance => weapon.knock_condition,
            AbilityType.Knock_Distance => weapon.knock_power,
            AbilityType.Noise_Radius => weapon.noise_radius,
            AbilityType.Noise_Factor => weapon.noise_factor,
            _ => 0,
        };

    /// <summary>
    /// Reading the payment records the offer's price if the ledger has no entry yet, so merely
    /// selecting an item can add one.
    /// </summary>
    private void RefreshBtnTryBuy(EquipShopItem item)
    {
        ItemInfoBox box = CLS_ItemInfoBox;
        (int cost, int payment) = PurchaseManager.Instance.GetPaymentInfo(item);
        bool isLocked = !PurchaseManager.IsUnlocked(item);
        box.GO_Locked.Shown = isLocked;
        box.LBL_LockedCaption.Text = LocaleKey.EQUIPSHOP_UNLOCK_LEVEL.Locale(item.unlock_level);
        // GO_Equipped follows full payment, not what the hero wears. For an unlocked offer exactly
        // one of this box and the button shows, for a locked one neither.
        box.GO_Equipped.Shown = !isLocked && payment == cost;
        box.BTN_TryBuyItem.Node.Shown = !isLocked && payment != cost;

        bool isVideo = item.PriceType == EquipShopItem.EPriceType.Ads;
        // True for every video offer, which is why !canBuy alone is enough below to keep the
        // disabled coin hidden for videos.
        bool canBuy = PurchaseManager.CanAfford(item);
        (box.GO_PriceIcon_Ads.Shown, box.GO_PriceIcon_Coin.Shown) = (isVideo, !isVideo);
        (box.GO_PriceIcon_Coin_Enable.Shown, box.GO_PriceIcon_Coin_Disable.Shown) = (!isVideo && canBuy, !canBuy);
        (box.GO_Bg_CanBuy.Shown, box.GO_Bg_NotBuy.Shown) = (canBuy, !canBuy);
        // A video offer with a cost of 1 reads as free; one with 2 of 5 videos watched reads 2/5.
        box.LBL_Cost.Text = (isVideo, item.cost) switch
        {
            (true, 1) => LocaleKey.EQUIPSHOP_ADS_FREE.Locale(),
            (true, _) => Invariant($"{payment}/{cost}"),
            _ => StringHelper.ConvertToMoneyString(item.cost, showSign: false),
        };
    }
}
