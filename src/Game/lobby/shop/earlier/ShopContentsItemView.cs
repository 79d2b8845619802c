/*
 * Draws one catalogue cell from its offer and reports clicks on it to the callback given in Init.
 * Init stores the offer and calls RefreshView, which has to be called again whenever ownership or
 * unlocking changes. The selected and equipped marks are set from outside and are left alone by
 * RefreshView.
 */
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.EquipShop.UI;

/// <summary>An item's cell: in its grade's colour once unlocked, and bright once owned.</summary>
public sealed class ShopContentsItemView : ShopContentsItemView_Base
{
    internal Color _unlockedColor_Bg = Color.White;
    internal Color _unlockedColor_Icon = Color.White;
    internal Color _lockedColor_Bg;
    internal Color _lockedColor_Icon;

    private Action<ShopContentsItemView>? _onClickSelf;

    private EquipShopItem? _item;

    /// <summary>The offer that the cell shows. A cell is given it as it is set up, and is never shown without one.</summary>
    public EquipShopItem Item => _item ?? throw new InvalidOperationException($"{Node.Name} has not been given its offer yet.");

    public bool Selected { get => GO_Selected.Shown; set => GO_Selected.Shown = value; }

    public bool Equipped { get => GO_Equipped.Shown; set => GO_Equipped.Shown = value; }

    public void Init(EquipShopItem item, Action<ShopContentsItemView> onClickItem)
    {
        (_item, _onClickSelf) = (item, onClickItem);
        Node.Shown = item.ItemInterface is not null;
        RefreshView();
    }

    public void RefreshView()
    {
        if (_item?.ItemInterface is not { } thing) return;

        bool isLocked = !PurchaseManager.IsUnlocked(_item);
        // A locked item stays dim even if it is owned.
        bool isBright = !isLocked && PurchaseManager.Instance.HasItem(_item.id);
        // Grades outside the list fall back to its nearest end: with four backgrounds, grade 6
        // uses index 3. The list needs at least one image, as int.Clamp throws when the maximum is
        // below the minimum.
        int grade = int.Clamp((int)thing.ItemGradeEnum, 0, LIST_IMG_Bg.Count - 1);
        for (int i = 0; i < LIST_IMG_Bg.Count; i++) LIST_IMG_Bg[i].Node.Shown = !isLocked && i == grade;

        LIST_IMG_Bg[grade].Color = isBright ? _unlockedColor_Bg : _lockedColor_Bg;
        GO_Bg_Locked.Shown = GO_Locked.Shown = isLocked;
        IMG_Icon.Sprite = thing.IconSprite;
        IMG_Icon.Color = isBright ? _unlockedColor_Icon : _lockedColor_Icon;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Self) _onClickSelf?.Invoke(this);
    }
}
