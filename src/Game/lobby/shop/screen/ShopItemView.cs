using Ostrune.Common;
using Quorvex.Statics;
using Quorvex.UIv2;

namespace Ostrune.EquipShop.UI2;

/// <summary>What normal and premium cells share: the item's picture, its bonus, and whether it is owned or equipped.</summary>
public abstract class ShopItemView : UIBase
{
    public Button BTN_Self = null!;
    public Node GO_BG_UnLocked = null!;
    public Node GO_BG_Locked = null!;
    public Node GO_BG_Equipped = null!;
    public Node GO_Equipped = null!;
    public Node GO_Locked = null!;
    public Image IMG_Icon = null!;
    public Image IMG_Abil_Icon = null!;
    public Label LBL_Value = null!;

    /// <summary>By an item's <c>state_type</c>.</summary>
    private static readonly string[] abilIconKeyList = ["ABILITY_GUN_ATTACK_DAMAGE", "ABILITY_HIT_POINT", "ABILITY_MOVE_SPEED"];

    private EquipShopItem? _item;

    /// <summary>The offer that the cell shows. A cell is given it as it is set up, and is never shown without one.</summary>
    public EquipShopItem Item => _item ?? throw new InvalidOperationException($"{Node.Name} has not been given its offer yet.");

    public bool IsOwned => PurchaseManager.Instance.HasItem(Item.id);

    public Sprite? AbilSprite => IMG_Abil_Icon.Sprite;

    public string AbilText => LBL_Value.Text;

    public virtual bool Equipped
    {
        get => GO_BG_Equipped.Shown;
        set => GO_BG_Equipped.Shown = GO_Equipped.Shown = value;
    }

    public void RefreshView()
    {
        if (_item is not null) InitWithUnlocked();
    }

    public virtual void InitWithUnlocked()
    {
        GO_BG_UnLocked.Shown = IsOwned;
        GO_BG_Locked.Shown = GO_Locked.Shown = !IsOwned;
        GO_BG_Equipped.Shown = GO_Equipped.Shown = UserData.Equipped.IsEquipedItem(Item.ItemInterface);
        IMG_Icon.Sprite = Item.ItemInterface?.IconSprite;
        if (Item.ItemInterface is not ItemRow row) return;

        IMG_Abil_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(abilIconKeyList[row.state_type]);
        LBL_Value.Text = FormattableString.Invariant($"+{row.state_value * 100:G7}%");
    }

    /// <summary>Takes an offer and draws it; one whose item is gone from the tables hides the cell.</summary>
    protected void Show(EquipShopItem item)
    {
        _item = item;
        Node.Shown = item.ItemInterface is not null;
        if (Node.Shown) InitWithUnlocked();
    }
}
