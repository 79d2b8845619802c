using Ostrune.Common;
using Ostrune.Common.LoadingUI;
using Ostrune.Common.UI;
using Quorvex.UIv2;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>What lies over every scene: the fade, the spinner and the toast.</summary>
public static class Overlays
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Loading.ResourcePath, () => new Template(Fade));
        catalogue.Add(ToastMessage.ResourcePath, () => new Template(Toast));
        catalogue.Add(TextLayout.InlineSpritePath(0), () => Icons.Coin);
        catalogue.Add(UIGeneratorSettings.ResourcePath, () => new UIGeneratorSettings
        {
            TokenDataList =
            [
                Token<Button>("BTN"), Token<Label>("LBL"), Token<Image>("IMG"), Token<Node>("GO"), Token<UiRect>("RTF"),
                Token<CanvasGroup>("CVG"), Token<Dropdown>("TDRD"),
            ],
        });
    }

    private static TokenData Token<T>(string prefix) => new(prefix, typeof(T).Name, typeof(T).Namespace!);

    private static CanvasGroup Unseen() => new() { Alpha = 0, Interactable = false, BlocksPointer = false };

    private static Node Fade()
    {
        var view = new LoadingView
        {
            CVG_FullOfScreen = Unseen(),
            CVG_PartOfScreen = Unseen(),

            // The shade comes and goes with the spinner, and is large enough to cover the screen however it is turned.
            RTF_LoadingIcon = Group("Spinner").Centre(Anchor.Centre, 0, 0, 112, 112)
                .Holding(Dim(0.45f).Fill(-700), Picture(Icons.Spinner)).Rect,
        };
        return Canvas("Fade", FadeOrder).With(view).Holding(
            Dim(0).And(view.CVG_PartOfScreen).Holding(view.RTF_LoadingIcon),
            // Between scenes the screen is the kit's night with its waves, never a blank.
            Backdrop().And(view.CVG_FullOfScreen));
    }

    private static Node Toast()
    {
        Clip show = new Clip(ToastMessageView.SHOW_TRIGGER, 2.4f)
            .Alpha((0, 0), (0.12f, 1), (2.1f, 1), (2.4f, 0))
            .Scale(Clip.Self, (0, 0.8f), (0.25f, 1, Curve.Overshoot));
        var view = new ToastMessageView
        {
            LBL_Message = Text().Fill(40, 16, 40, 16),
            _animator = new Animator(AnimatorController.OfTriggers(show)) { UseRealTime = true },
        };
        return Canvas("Toast", ToastOrder).With(view).Holding(
            Picture(Skins.Panel).Centre(Anchor.Centre, 0, 120, 640, 136).And(Unseen(), view._animator).Holding(view.LBL_Message));
    }
}
