/*
 * Drives a button that either draws a random unowned item of the current page for coins, or pays
 * out coins for a watched video. Every page change rebuilds the list of candidates and then the
 * button's state. A draw runs from StartDraw through ApplyRandom to the Draw coroutine, which
 * moves a highlight over the candidates before it hands over the winner. Both kinds of button end
 * in Settle, which changes the balance, saves it and refreshes this button and its partner.
 */
using System.Globalization;
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.UI;
using QuorvexAssets.Common;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI2;

/// <summary>One of the two buttons under the normal items: it draws an item of the page, or pays coins for a video.</summary>
public sealed class ContentsBTN : Component
{
    private const int Passes = 3;
    private const float FirstStep = 0.25f;
    private const float StepShortening = 0.08f;
    private const float WinnerSeconds = 0.4f;

    internal PriceType _priceType;
    internal SnapScrollView _scrollView = null!;
    internal UiRect RTF_Contents = null!;
    internal ContentsBTN? otherBuyBtn;
    internal Node? Go_Not;
    internal Label LBL_ADCost = null!;
    internal ECategory _Category = ECategory.Unknown;

    private Button? _button;
    private int _curContentIndex;
    private IReadOnlyList<ShopNormalItemView> _curNormalItemList = [];
    private List<ShopNormalItemView> _randomAvailList = [];
    private int _NeedCost;

    /// <summary>The candidates of the running draw, in the order in which the highlight visits them.</summary>
    private ShopNormalItemView[] _ranArr = [];

    public enum PriceType
    {
        Coin,
        AD,
    }

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    public void Init()
    {
        _button = Node.Get<Button>();
        _button.ClearListeners();
        _button.Clicked += () => AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        _button.Clicked += _priceType == PriceType.Coin ? StartDraw : OfferVideo;
        _scrollView.OnChangeItemIndexEvent += ContentsGroupRefresh;
        ContentsGroupRefresh(_scrollView.ItemIndex);
    }

    public void ContentsGroupRefresh(int index)
    {
        _curContentIndex = index;
        _curNormalItemList = RTF_Contents.Node.Children[index].Get<NormalContentsView>().NormalItemList;
        // Hidden and owned cells are left out, so a draw can't land on an item the player already
        // has. The list is only as fresh as the last call, which is why Settle calls this method
        // again.
        _randomAvailList = [.. _curNormalItemList.Where(cell => cell.Node.Shown && !cell.IsOwned)];
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        _NeedCost = _Category switch
        {
            ECategory.Weapon => Ledger.WeaponRandomCost,
            ECategory.Costume => Ledger.CostumeRandomCost,
            _ => 0,
        };
        bool isVideo = _priceType == PriceType.AD;
        LBL_ADCost.Text = isVideo
            ? Ledger.AdGetCost.ToString(CultureInfo.InvariantCulture)
            : StringHelper.ConvertToMoneyString(_NeedCost, showSign: false);
        // A panel can be shown before Init has run on its buttons; the label is then filled in,
        // and Init's own refresh sets the rest.
        if (_button is null) return;

        // A video can be offered at any balance, while a draw needs both the price and a
        // candidate. At a price of 500, a balance of 499 disables the button.
        _button.Interactable = isVideo || (User.Coin >= _NeedCost && _randomAvailList.Count > 0);
        Go_Not?.Shown = !_button.Interactable;
    }

    /// <summary>The candidates and the price are fixed here: a page that is still gliding must not change them.</summary>
    public void ApplyRandom()
    {
        // Needs at least one candidate, which the disabled coin button ensures. The index is used
        // on the unshuffled list, so the order of the highlight has no bearing on who wins.
        int setIndex = Rng.Rules.Range(0, _randomAvailList.Count);
        _ranArr = [.. _randomAvailList];
        // Swaps each place with itself or a later one. For A, B, C, a first pick of index 2 gives
        // C, B, A, and only the last two can still change places.
        for (int i = 0; i < _ranArr.Length; i++)
        {
            int other = Rng.Rules.Range(i, _ranArr.Length);
            (_ranArr[i], _ranArr[other]) = (_ranArr[other], _ranArr[i]);
        }

        Run(Draw(_randomAvailList[setIndex], _NeedCost));
    }

    protected override void OnStart() => Init();

    /// <summary>One pass of the highlight over the candidates.</summary>
    private IEnumerator<Wait> RanOperate(float duration)
    {
        foreach (ShopNormalItemView cell in _ranArr)
        {
            cell.Random(duration * 2);
            yield return Wait.Seconds(duration);
        }
    }

    private void StartDraw()
    {
        // Stays up for the whole draw and is hidden by the callback at the end of Draw.
        Loading.ShowPartOfScreen(shownLoadingIcon: false);
        ApplyRandom();
    }

    private IEnumerator<Wait> Draw(ShopNormalItemView winner, int price)
    {
        for (int rountCount = 0; rountCount < Passes; rountCount++)
        {
            // The step shrinks from 0.25 to 0.17 to 0.09 seconds for each cell. Four candidates
            // thus take about 2 seconds in all, before the pause on the winner.
            yield return Wait.For(RanOperate(FirstStep - StepShortening * rountCount));
        }

        winner.HoldHighlight();
        yield return Wait.Seconds(WinnerSeconds);

        // The item, the draw it counts and the price land as one.
        using (FileSaveUtil.Together())
        {
            winner.SelectedItem(_ =>
            {
                Settle(-price);
                Loading.HidePartOfScreen();
            });
        }
    }

    private void OfferVideo()
    {
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        RewardVideoHelper.ShowRewardedVideo(RewardVideoHelper.EPlacement.shop_get_coin_ad, watched =>
        {
            Loading.HidePartOfScreen();
            // A video that was not watched changes neither the balance nor the buttons.
            if (watched) Settle(Ledger.AdGetCost);
        });
    }

    private void Settle(int coins)
    {
        User.Coin += coins;
        User.Save();
        // Follows the change of balance, so that the new sum decides whether the button is
        // enabled. It also rebuilds the candidates, which drops an item that has just become
        // owned.
        ContentsGroupRefresh(_curContentIndex);
        // The partner depends on the same balance and page, so coins earned from a video can
        // enable the draw at once.
        otherBuyBtn?.ContentsGroupRefresh(_curContentIndex);
    }
}
