using Ostrune.Talent.UI;
using Quorvex.Core.Audio;
using Quorvex.Statics;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class TalentScreen
{
    private const float OfferWidth = 360;
    private const float OfferHeight = 196;
    private const float WarningHeight = 72;

    /// <summary>How much of the warning tucks in behind the card.</summary>
    private const float WarningTuck = 14;

    /// <summary>How far above its node a card is asked to stand.</summary>
    private const float AbilityOfferRise = 50, SkillOfferRise = 80;

    /// <summary>From the middle of a node to the near edge of its card.</summary>
    private const float OfferGap = 116;

    /// <summary>
    /// A card opens beside its node, in the lane between the two lines, level with the node: so it covers neither the
    /// node nor its neighbours above and below, and its warning stands over the empty lane. It keeps a margin from
    /// the edges of the screen and from the header.
    /// </summary>
    /// <param name="rise">How far above the node the point is that the card is shown at.</param>
    private static T Offer<T>(T popup, Func<ETalentPriceType, TalentItemView_Cost> newPrice, bool toRight, float rise)
        where T : TalentItem_PopUp
    {
        var pivot =
            new Vector2(toRight ? -OfferGap / OfferWidth : 1 + (OfferGap / OfferWidth), (OfferHeight / 2 + rise) / OfferHeight);
        popup._ceiling = Screen.Height - HeaderHeight - Margin - ((1 - pivot.Y) * OfferHeight) - (WarningHeight - WarningTuck);
        popup._floor = Margin + (pivot.Y * OfferHeight);
        popup._warningDrop = (WarningHeight - WarningTuck) / 2;
        popup.LBL_Title = Text(style: TextStyles.Ink with { Size = 32 }).Place(Anchor.Top, 0, -8, OfferWidth - 32, 48);
        popup.LBL_Description = Text(style: TextStyles.Ink with { Size = 24, Color = 0x23804C })
            .Place(Anchor.Top, 0, -54, OfferWidth - 24, 40);
        popup.LBL_Warning = Text(style: TextStyles.Small with { Size = 22 }).Fill(12, WarningTuck, 12, 0);
        popup.GO_Warning = Picture(Skins.Card(Palette.Red), name: "Warning")
            .Place(Anchor.Top, 0, WarningHeight - WarningTuck, OfferWidth - 32, WarningHeight).Holding(popup.LBL_Warning).Node;
        popup._CostViews =
        [
            Price(newPrice(ETalentPriceType.Coin), Icons.Coin, Palette.Green),
            Price(newPrice(ETalentPriceType.Ads), Icons.Film, Palette.Blue),
        ];
        popup.BTN_Get =
            BareButton("Get", popup._CostViews.Select(price => (Placing.Placed)price)).Place(Anchor.Bottom, 0, 20, 256, 76);
        popup.BTN_Get.Clicked += TouchSound;
        popup.Learned += () => AudioManager.PlaySFX(Sounds.Unlock, 0.5f);

        Image card = Picture(Skins.Parchment, name: "Card").Holding(
            popup.LBL_Title,
            popup.LBL_Description,
            Picture(Icons.Check).Place(Anchor.Bottom, 0, 28, 64, 64),
            popup.BTN_Get);
        card.BlocksPointer = true;
        Node offer = Group("Offer").Place(Anchor.Bottom, 0, 0, OfferWidth, OfferHeight);
        offer.Rect.Pivot = pivot;
        offer.With(popup).Playing(Motions.PopIn()).Holding(popup.GO_Warning, card).Hide();
        return popup;
    }

    private static TalentItemView_Cost Price(TalentItemView_Cost price, Sprite mark, Color color)
    {
        price.GO_Bg_Unlocked = Picture(Skins.Card(color)).Node;
        price.GO_Bg_Locked = Picture(Skins.Card(Palette.Mist.Deepened(0.25f))).Node;
        price.LBL_Amount = Text(style: TextStyles.Heading with { Size = 34 }).Place(Anchor.Centre, 0, 0, 120, 56);
        price.LBL_Amount.And(new TextFitter(price.LBL_Amount) { Margin = 8, MaxWidth = 176 });
        Group("Price").With(price).Holding(
            price.GO_Bg_Unlocked,
            price.GO_Bg_Locked,
            Row("Amount", spacing: 8).Fill(0, 6, 0, 0)
                .Holding(Picture(mark).Place(Anchor.Centre, 0, 0, 46, 46), price.LBL_Amount));
        return price;
    }
}
