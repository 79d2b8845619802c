using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>Describes a talent, and either offers it or says why it cannot be had yet.</summary>
public abstract class TalentItem_PopUp : Component
{
    internal Label LBL_Title = null!;
    internal Label LBL_Description = null!;
    internal Label LBL_Warning = null!;
    internal Node GO_Warning = null!;
    internal Button BTN_Get = null!;
    internal List<TalentItemView_Cost> _CostViews = [];

    /// <summary>The highest that the popup may stand and still be seen whole.</summary>
    internal float _ceiling = Screen.Height;

    /// <summary>The lowest, likewise.</summary>
    internal float _floor;

    /// <summary>
    /// How much lower the popup stands while its warning shows, so the warning and the card together keep between the
    /// texts of the rows above and below rather than the warning running into the row above.
    /// </summary>
    internal float _warningDrop;

    private Vector3 _askedAt;

    private TalentItemView_Cost? _curCostViews;
    private ITalentInfo? _row;
    private string lowLevel = "";
    private string notEnoughCoin = "";
    private string previousGet = "";

    /// <summary>Raised when the talent on show has been learned.</summary>
    public event Action? Learned;

    public void ShowAt(Vector3 position)
    {
        Node.Show();
        _askedAt = position;
        Place();
    }

    public void Init(ITalentInfo row)
    {
        lowLevel = LocaleKey.TALENT_WARNING_LOWLEVEL.Locale();
        notEnoughCoin = LocaleKey.TALENT_WARNING_NOTENOUGHCOIN.Locale();
        previousGet = LocaleKey.TALENT_WARNING_GETPRIVOUSITEM.Locale();
        _row = row;
        LBL_Title.Text = row.Name.Locale();
        LBL_Description.Text = $"{row.Desc.Locale()} + {row.BonusText(percentSize: -1)}";
        Refresh();
    }

    /// <summary>Shows whether the talent on show can be learned now. Before the first talent there is nothing to show.</summary>
    public void Refresh()
    {
        if (_row is not { } row) return;

        bool isOwned = PurchaseManager.Instance.GetPurchaseInfo(row).IsPurchased;
        string? warning = isOwned ? null : Obstacle(row);
        BTN_Get.Node.Shown = !isOwned;
        BTN_Get.Interactable = warning is null;
        GO_Warning.Shown = warning is not null;
        LBL_Warning.Text = warning ?? "";
        if (Node.Shown) Place();

        _curCostViews = _CostViews.Find(label => label.PriceType == row.PriceTypeEnum);
        _CostViews.ForEach(label => label.Node.Shown = label == _curCostViews);
        _curCostViews?.Init(row, Color.White, BTN_Get.Interactable);
    }

    protected abstract void Advance(ProgressLine line);

    private void Place()
    {
        float y = _askedAt.Y - (GO_Warning.Shown ? _warningDrop : 0);
        Node.Position = _askedAt with { Y = Math.Clamp(y, _floor, MathF.Max(_floor, _ceiling)) };
    }

    protected override void OnCreate() => BTN_Get.Clicked += Get;

    private string? Obstacle(ITalentInfo row)
    {
        if (row.PrevInfo is { } previous && !PurchaseManager.Instance.HasItem(previous)) return previousGet;
        if (!PurchaseManager.CanAfford(row)) return notEnoughCoin;

        return User.Stage < row.AllowLevel ? lowLevel : null;
    }

    private void Get()
    {
        if (_row is not { } row) return;

        UIMain screen = TalentManager.Instance!.UIMain;
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        PurchaseManager.Instance.TryBuy(row, paid =>
        {
            Loading.HidePartOfScreen();
            Refresh();
            screen.PopUpOff();

            // One video of several is a payment too, but the line waits for the last.
            if (!paid || !PurchaseManager.Instance.HasItem(row)) return;

            Advance(screen.ProgressLine);
            Learned?.Invoke();
        });
    }
}
