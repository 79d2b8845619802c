/*
 * Coordinates the shop: it receives the clicks from both half views, dresses the display model,
 * and equips or buys items. Clicks on cells go through Wear, which previews an item or equips it
 * if owned, while purchases go through Buy and end in OnPaid. The lock taken in Buy blocks tabs,
 * cells and further purchases until the ledger calls back. This class takes no coins itself; the
 * price of a draw is settled by the button that ran it.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.ItemUnlock.UI;
using Quorvex.Statics;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI2;

/// <summary>The shop: any item can be tried on, an owned one is equipped, and a new one is revealed.</summary>
public sealed class EquipShopView : ShopScreen
{
    internal EquipShopTopView _topView = null!;
    internal EquipShopBottomView _bottomView = null!;
    internal PlayerStatue _player = null!;

    private ECategory _curCategory = ECategory.Unknown;
    private EGradeType _curGrade = EGradeType.UnKnown;

    public void OnClickCategoryTab(ECategory category)
    {
        if (_lockedButtons || category == _curCategory) return;

        PlayClick();
        _curCategory = category;
        _topView.SetCategory(category);
        _bottomView.SetCategory(category);
        _topView.StatusSet();
    }

    public void OnClickGradeTab(EGradeType grade)
    {
        if (_lockedButtons || grade == _curGrade) return;

        PlayClick();
        _curGrade = grade;
        _bottomView.SetGrade(grade);
    }

    /// <summary>
    /// A normal cell equips an owned item with a single click, and otherwise only previews it.
    /// </summary>
    public void OnClickNormalItemView(ShopNormalItemView cell) => Wear(cell, keepsIfOwned: true);

    /// <summary>
    /// Only a preview, even of an owned item; a premium item is put on through
    /// OnClickEquippedPremiumItem.
    /// </summary>
    public void OnClickPremiumItemView(ShopPremiumlItemView cell) => Wear(cell, keepsIfOwned: false);

    public void OnClickEquippedPremiumItem(ShopPremiumlItemView cell) => Wear(cell, keepsIfOwned: true);

    public void OnClickPremiumTryBuy(ShopPremiumlItemView cell) => Buy(cell);

    public void OnGetNormalItem(ShopNormalItemView cell) => Buy(cell);

    /// <summary>Dresses the display model only.</summary>
    public void SetPlayerSkin(EquipShopItem item)
    {
        if (item.CategoryEnum == ECategory.Weapon) _player.SetWeapon(WeaponManager.GetWeapon(item.item_id), isLobby: true);
        if (item.CategoryEnum == ECategory.Costume) _player.SetCostume(CostumeManager.GetCostume(item.item_id), isLobby: true);
        _topView.StatusSet();
    }

    public void InitPlayerSkin()
    {
        // The display model puts the saved equipment on by itself.
        _player.Init();
        _topView.StatusSet();
    }

    protected override void SetUp()
    {
        InitPlayerSkin();
        _topView.Init(OnClickBack, OnClickCategoryTab);
        _bottomView.Init(
            OnClickGradeTab, OnClickNormalItemView, OnClickPremiumItemView, OnClickPremiumTryBuy, OnClickEquippedPremiumItem,
            OnGetNormalItem);

        (_curCategory, _curGrade) = (ECategory.Weapon, EGradeType.Normal);
        // The start values are set without the click handlers, which would play a sound for each
        // tab.
        _topView.SetCategory(_curCategory);
        // No category is set in the bottom view yet, so this call only marks the tab and frame;
        // SetCategory then shows the panel.
        _bottomView.SetGrade(_curGrade);
        _bottomView.SetCategory(_curCategory);
    }

    private void Wear(ShopItemView cell, bool keepsIfOwned)
    {
        if (_lockedButtons) return;

        bool keeps = keepsIfOwned && IsOwned(cell.Item);
        if (keeps) Equip(cell);
        else PlayClick();

        // An owned item and a preview both end up on the model, but only the former has been
        // equipped by now.
        SetPlayerSkin(cell.Item);
        if (keeps) _player.PlayPowerAnim();
    }

    private void Buy(ShopItemView cell)
    {
        // A second purchase is refused while one is pending, as the lock is released only in the
        // callback.
        if (!TryLock()) return;

        // A draw begun while a video is still loading would be charged and then find the screen locked.
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        Ledger.TryBuy(cell.Item, paid =>
        {
            Loading.HidePartOfScreen();
            if (paid) OnPaid(cell);
            _lockedButtons = false;
        });
    }

    private void OnPaid(ShopItemView cell)
    {
        cell.RefreshView();
        // A paid step may leave the item unowned; the cell is then refreshed and the item tried
        // on, but nothing is equipped or revealed.
        if (IsOwned(cell.Item))
        {
            Equip(cell);
            // Both values must be set before Reveal, because the parameters outlive a reveal and
            // would still describe the previous item.
            ItemUnlockView.OpenParam.AbilityIconSprite = cell.AbilSprite;
            ItemUnlockView.OpenParam.AbiltyShowValue = cell.AbilText;
            Reveal(cell.Item);
        }

        SetPlayerSkin(cell.Item);
    }

    private void Equip(ShopItemView cell)
    {
        // The saved equipment changes first, and then the mark moves in the list that fits the
        // cell's type.
        Equip(cell.Item);
        if (cell is ShopNormalItemView normal) _bottomView.SetEquippedNormalItem(normal);
        if (cell is ShopPremiumlItemView premium) _bottomView.SetEquippedPremiumItem(premium);
    }
}
