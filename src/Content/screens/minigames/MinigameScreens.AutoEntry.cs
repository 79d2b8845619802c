/*
 * Builds the canvas that offers a minigame with its reward. AutoEntry first fills an
 * AutoEntryMainView with labels, pictures and animators, then places the same objects in the tree,
 * so what the view changes is what the screen shows. The minigame card and the reward box start at
 * alpha 0 and wait for the show trigger of their animators. The amount row and the play button are
 * made after the initializer because they take labels created in it.
 */
using Ostrune.Minigame.AutoEntry.UI;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class MinigameScreens
{
    /// <summary>
    /// The fade is done after 0.15 seconds, while the scale runs on from 0.5 to 1 until 0.4, so the
    /// overshoot is seen at full strength. Two animators use this controller, and each can be
    /// triggered at its own time.
    /// </summary>
    private static readonly AnimatorController Unveiling = AnimatorController.OfTriggers(
        new Clip(AutoEntryMainView.ShowTrigger, 0.4f).Alpha((0, 0), (0.15f, 1))
            .Scale(Clip.Self, (0, 0.5f), (0.4f, 1, Curve.Overshoot)));

    private static Node AutoEntry()
    {
        var view = new AutoEntryMainView
        {
            _itemRenderAnimator = new Animator(Unveiling),
            _itemBoxAnimator = new Animator(Unveiling),
            _gradeColors = GradeColors,
            IMG_Thumbnail = Picture(null, name: "Thumbnail"),
            IMG_ThumbnailFrame = Picture(Skins.Card(Color.White)),
            LIST_IMG_Light =
            [
                Picture(Skins.Glow, Palette.Gold.WithAlpha(0.6f)),
                Picture(Skins.Rays, Palette.Gold.WithAlpha(0.6f)).Playing(Motions.Turn),
            ],
            LBL_Congratulations = Text(style: TextStyles.Title),
            LBL_RibbonCaption = Text(style: TextStyles.Heading),
            LBL_Grade = Text(style: TextStyles.Heading),
            LBL_RewardCaption = Text(style: TextStyles.Ink),
            LBL_RewardValue = Text(style: TextStyles.Coins with { Size = 56, Outline = 5 }),
            LBL_BtnPlayCaption = Text(style: TextStyles.Heading),
        };
        view.RTF_RewaradAlign = Amount(view.LBL_RewardValue, 72, Anchor.Centre, Picture(Icons.Coin).Node);
        view.BTN_Play = view.Bind(TextButton("Play", Palette.Green, view.LBL_BtnPlayCaption)).Playing(Motions.Breathe);

        // The lights share the card's centre, 580 below the top, and come before it, so they shine
        // out from behind. The picture, 612 wide in a card of 656, has 22 free at the sides and
        // above. Below it 78 remain for the grade, which needs 16 + 60.
        return Canvas("Minigame offer", PopupOrder).With(view, Sounds.OnShow(Sounds.Reveal)).Holding(
            Backdrop(),
            Group("Lights").Centre(Anchor.Top, 0, -580, 1100, 1100).With(view.LIST_IMG_Light.Select(light => light.Node)),
            view.LBL_Congratulations.Centre(Anchor.Top, 0, -136, 672, 88),
            Ribbon(view.LBL_RibbonCaption).Centre(Anchor.Top, 0, -256, 672, 112),
            Group("Minigame").Centre(Anchor.Top, 0, -580, 656, 400)
                .With(new CanvasGroup { Alpha = 0 }, view._itemRenderAnimator).Holding(
                view.IMG_ThumbnailFrame,
                Framed(view.IMG_Thumbnail).Place(Anchor.Top, 0, -22, 612, 300),
                view.LBL_Grade.Place(Anchor.Bottom, 0, 16, 560, 60)),
            Picture(Skins.Parchment).Centre(Anchor.Bottom, 0, 384, 400, 160)
                .And(new CanvasGroup { Alpha = 0 }, view._itemBoxAnimator).Holding(
                view.LBL_RewardCaption.Place(Anchor.Top, 0, -14, 360, 44),
                view.RTF_RewaradAlign.Place(Anchor.Bottom, 0, 26, 360, 72)),
            view.BTN_Play.Centre(Anchor.Bottom, 0, 176, 440, 112));
    }
}
