using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>A node of either chain: a talent's icon, bonus and state. A press opens its popup.</summary>
public abstract class TalentItemView : Component
{
    private const int PercentSize = 18;

    internal Node GO_Bg_Unlocked = null!;
    internal Node GO_Bg_Locked = null!;
    internal Node GO_Selected = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Not = null!;
    internal Image IMG_Available_Notbuy = null!;

    /// <summary>Set on a learned node, so that it does not read as one still to learn.</summary>
    internal Image? IMG_Owned;
    internal Button BTN_Self = null!;
    internal Label LBL_Bonus = null!;
    internal List<TalentItemView_Cost> _CostViews = [];
    internal Color _costBgColor = Color.White;

    /// <summary>The talent's name and what it raises, written beside the node so that it is known before a press.</summary>
    internal Label? LBL_Name;
    internal Label? LBL_Desc;

    /// <summary>The cannot-obtain mark's two looks: the level is not reached yet, or the coins fall short.</summary>
    internal Sprite? _notReachedMark;
    internal Sprite? _shortOfCoinsMark;

    public Node GO_SELECTED => GO_Selected;

    public ITalentInfo? Row { get; private set; }

    public virtual void Init(ITalentInfo row, Color colour, TalentItem_PopUp popup, int order)
    {
        Row = row;
        _costBgColor = colour;
        LBL_Bonus.Text = "+" + row.BonusText(PercentSize);
        LBL_Name?.Text = row.Name.Locale();
        LBL_Desc?.Text = row.Desc.Locale();
        BTN_Self.ClearListeners();
        BTN_Self.Clicked += () => Open(row, popup, order);
        Deselect();
    }

    public void Refresh()
    {
        if (Row is not { } row) return;

        IMG_Icon.Color = Color.White;
        IMG_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(row.Icon);

        bool isOwned = IsPurchased(row);
        bool isReached = User.Stage >= row.AllowLevel;
        bool isInTurn = row.PrevInfo is null || IsPurchased(row.PrevInfo);
        GO_Bg_Unlocked.Shown = isOwned || isReached;
        GO_Bg_Locked.Shown = !GO_Bg_Unlocked.Shown || !isInTurn;
        if (!isInTurn) _CostViews.ForEach(label => label.Node.Hide());

        IMG_Owned?.Node.Shown = isOwned;

        bool isNext = isInTurn && !isOwned;
        bool isObtainable = PurchaseManager.CanAfford(row) && (isReached || row.PrevInfo is null);
        IMG_Available_Notbuy.Node.Shown = isNext && isObtainable;
        IMG_Not.Node.Shown = isNext && !isObtainable;
        bool waitsForLevel = !isReached && row.PrevInfo is not null;
        IMG_Not.Sprite = (waitsForLevel ? _notReachedMark : _shortOfCoinsMark) ?? IMG_Not.Sprite;
    }

    internal void Deselect()
    {
        GO_Selected.Hide();
        Refresh();
    }

    /// <summary>Makes this the screen's selected node, and gives how far above it the popup stands.</summary>
    protected abstract float Select(UIMain screen, int order);

    private static bool IsPurchased(ITalentInfo row) => PurchaseManager.Instance.GetPurchaseInfo(row).IsPurchased;

    private void Open(ITalentInfo row, TalentItem_PopUp popup, int order)
    {
        UIMain screen = TalentManager.Instance!.UIMain;
        screen.PopUpOff();
        popup.ShowAt(BTN_Self.Node.Position + Vector3.UnitY * Select(screen, order));
        popup.Init(row);
    }
}
