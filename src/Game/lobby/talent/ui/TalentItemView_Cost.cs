/*
 * Shows a talent's cost for the one kind of payment that a subclass names in PriceType. The popup
 * picks the label whose kind matches the talent and calls Init, which remembers the row and lets
 * Refresh set the backgrounds and the text.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>A talent's price, for talents that are paid in one way.</summary>
public abstract class TalentItemView_Cost : Component
{
    internal Node GO_Bg_Unlocked = null!;
    internal Node GO_Bg_Locked = null!;
    internal Label LBL_Amount = null!;

    private ITalentInfo? _row;

    public abstract ETalentPriceType PriceType { get; }

    public void Init(ITalentInfo row, Color colour, bool interactable)
    {
        // A row of another kind changes nothing, so the label keeps its earlier row and look.
        if (row.PriceTypeEnum != PriceType) return;

        _row = row;
        Refresh(interactable);
    }

    public void Refresh(bool interactable)
    {
        GO_Bg_Unlocked.Shown = interactable;
        GO_Bg_Locked.Shown = !interactable;
        if (_row is null) return;

        (int cost, int paid) = PurchaseManager.Instance.GetPurchaseInfo(_row);
        LBL_Amount.Node.Show();
        // An advert price of 1 reads as the free caption; 1 paid of 3 reads "1/3".
        LBL_Amount.Text = PriceType switch
        {
            ETalentPriceType.Ads when cost == 1 => LocaleKey.TALENT_ADS_FREE.Locale(),
            ETalentPriceType.Ads => $"{paid}/{cost}",
            _ => StringHelper.ConvertToMoneyString(_row.Cost, showSign: false),
        };
    }
}
