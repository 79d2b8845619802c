/*
 * Runs the catalogue shop by passing clicks between the item cells, the two half views and the
 * player model. SetUp dresses the player in the saved equipment, wires the callbacks and opens the
 * weapon list. A click on a cell selects it, and equips it too if it is owned. The buy button
 * works on the selected cell: it takes the lock, asks the ledger, and lets the callback charge,
 * equip and unlock.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI;

/// <summary>The shop as a catalogue: one sorted list for each category, and one button that buys the selected item.</summary>
public sealed class EquipShopView : ShopScreen
{
    internal EquipShopTopView _topView = null!;
    internal EquipShopBottomView _bottomView = null!;
    internal Player _player = null!;

    private ECategory _currentCategory = ECategory.Unknown;

    public void OnClickTab(ECategory category)
    {
        if (_lockedButtons || category == _currentCategory) return;

        PlayClick();
        SetCategory(category);
    }

    public void OnClickItemView(ShopContentsItemView cell)
    {
        if (_lockedButtons) return;

        if (IsOwned(cell.Item)) Equip(cell);
        else PlayClick();

        Select(cell);
    }

    public void OnClickTryBuy()
    {
        // With no cell selected there is nothing to buy, so the click is dropped before the lock
        // is touched.
        if (_bottomView.SelectedView is not { Item: { } item } cell) return;

        // Worked out before the ledger is asked, because afterwards the item may count as owned
        // and the price would come out as 0. An unowned coin item with a cost of 300 gives 300; a
        // video item gives 0.
        int price = item.PriceType == EPriceType.Coin && !IsOwned(item) ? item.cost : 0;
        // TryLock comes last, so a purchase refused for lack of funds does not leave the screen
        // locked.
        if ((!IsOwned(item) && !PurchaseManager.CanAfford(item)) || !TryLock()) return;

        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        using IDisposable together = FileSaveUtil.Together();
        Ledger.TryBuy(item, paid =>
        {
            // A coin item is granted and charged as one; a video item calls back later, within its ledger's own group.
            using IDisposable paying = FileSaveUtil.Together();
            Loading.HidePartOfScreen();
            if (paid) OnPaid(cell, price);
            _lockedButtons = false;
        });
    }

    public void SetPlayerSkin(EquipShopItem item)
    {
        if (item.CategoryEnum == ECategory.Weapon) _player.SetWeapon(WeaponManager.GetWeapon(item.item_id), isLobby: true);
        else if (item.ItemInterface is Costume costume) _player.SetCostume(costume.SkinTypeEnum, isLobby: true);
    }

    protected override void SetUp()
    {
        _player.SetCostume(CostumeManager.GetCostume(UserData.Equipped.CostumeId), isLobby: true);
        _player.SetWeapon(WeaponManager.GetWeapon(UserData.Equipped.WeaponId), isLobby: true);
        _topView.Init(OnClickBack, OnClickTryBuy);
        _bottomView.Init(OnClickTab, OnClickItemView);
        // Called directly and not through OnClickTab, so opening the shop plays no click sound.
        SetCategory(ECategory.Weapon);
    }

    private void SetCategory(ECategory category)
    {
        _currentCategory = category;
        _bottomView.SetCategory(category);
        // The bottom view must have switched first, since its equipped and selected cells are read
        // here.
        _topView.SetStatus(_bottomView.EquippedView?.Item);
        _topView.SetItemInfo(_bottomView.SelectedView?.Item);
    }

    private void OnPaid(ShopContentsItemView cell, int price)
    {
        User.Coin -= price;
        User.Save();
        // Being paid need not mean being owned: an item that is still not owned is selected again,
        // but neither equipped nor revealed.
        if (IsOwned(cell.Item))
        {
            cell.RefreshView();
            Equip(cell);
            Reveal(cell.Item);
        }

        Select(cell);
    }

    private void Equip(ShopContentsItemView cell)
    {
        Equip(cell.Item);
        _bottomView.SetEquippedItem(cell);
        _topView.SetStatus(cell.Item);
    }

    private void Select(ShopContentsItemView cell)
    {
        _bottomView.SetSelectedItem(cell);
        _topView.SetItemInfo(cell.Item);
        SetPlayerSkin(cell.Item);
    }
}
