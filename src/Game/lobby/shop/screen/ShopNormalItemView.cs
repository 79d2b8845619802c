/*
 * Draws a cell that a draw can light up and award. Init keeps the two callbacks and the
 * highlight's colour, then shows the offer. Each redraw puts the highlight out; HoldHighlight
 * lights it steadily and Random lets it fade. SelectedItem reports the win through the callbacks
 * and then redraws.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.EquipShop.UI2;

/// <summary>The cell of an item that is won in a draw.</summary>
public sealed class ShopNormalItemView : ShopItemView
{
    public Node GO_Random = null!;

    internal AudioFx? _highlightFx;

    private Action<ShopNormalItemView>? _onClickSelf;
    private Action<ShopNormalItemView>? _onGetNormalItem;
    private Color Go_random_Color = Color.White;
    private Routine? ranCoutine;

    private Image Highlight => field ??= GO_Random.Get<Image>();

    public void Init(EquipShopItem item, Action<ShopNormalItemView> onClickItem, Action<ShopNormalItemView> onGetNormalItem)
    {
        (_onClickSelf, _onGetNormalItem) = (onClickItem, onGetNormalItem);
        // Later uses replace the alpha, so only red, green and blue matter here.
        Go_random_Color = Highlight.Color;
        Show(item);
    }

    public override void InitWithUnlocked()
    {
        GO_Random.Hide();
        base.InitWithUnlocked();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Self) _onClickSelf?.Invoke(this);
    }

    /// <summary>Lights the cell up until it is next drawn.</summary>
    public void HoldHighlight()
    {
        // Ends a fade still running, which would otherwise go on dimming this light and then hide
        // it.
        ranCoutine?.Stop();
        GO_Random.Show();
        Highlight.Color = Go_random_Color.WithAlpha(1);
        _highlightFx?.Play();
    }

    /// <summary>Lights the cell up and lets the light fade.</summary>
    public void Random(float duration)
    {
        HoldHighlight();
        ranCoutine = Run(RanOff(duration));
    }

    public IEnumerator<Wait> RanOff(float duration)
    {
        // With a duration of 0.5 and frames of 0.1, each frame takes 0.2 off the opacity.
        for (float opacity = 1; opacity > 0; opacity -= Time.Delta / duration)
        {
            Highlight.Color = Go_random_Color.WithAlpha(opacity);
            yield return Wait.Frame;
        }

        GO_Random.Hide();
        Highlight.Color = Go_random_Color.WithAlpha(1);
    }

    /// <summary>This cell has won the draw.</summary>
    public void SelectedItem(Action<bool>? doneCallback)
    {
        // The redraw comes last, so that it shows any ownership the callbacks have changed.
        _onGetNormalItem?.Invoke(this);
        doneCallback?.Invoke(true);
        RefreshView();
    }
}
