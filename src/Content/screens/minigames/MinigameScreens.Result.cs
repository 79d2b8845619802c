/*
 * Builds the scene that ends a minigame, with both outcomes under one canvas. Success and Defeat
 * each fill their own view and pass a message, colours, the hero's acting and one button to
 * Outcome, which lays out the part they share. Outcome returns a hidden group, and the view is
 * attached to that group, so showing it reveals the whole outcome and plays its sound. The
 * entrances are timed from ResultDelay, so that constant shifts them together.
 */
using Ostrune.Minigame.Result;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class MinigameScreens
{
    /// <summary>The minigame's last moment stays in view for this long before the result covers it.</summary>
    private const float ResultDelay = 0.5f;

    private static IEnumerable<Node> Result()
    {
        var screen = new UIMain { _successView = Success(), _defeatView = Defeat(), _coinHud = Coins() };
        // The coins hang under the success view and so share its visibility: a defeat shows none.
        screen._successView.Holding(screen._coinHud);
        return [Canvas("Minigame result", PopupOrder).With(screen).Holding(screen._successView, screen._defeatView)];
    }

    private static SuccessView Success()
    {
        var view = new SuccessView
        {
            LBL_Message = Caption(LocaleKey.MINIGAME_RESULT_SUCCESS, TextStyles.Title),
            LBL_GetCaption = Caption(LocaleKey.MISSION_ITEM_COLLECT, TextStyles.Heading),
            LBL_RewardValue = Text("0", TextStyles.Coins with { Size = 72, Outline = 5, Drop = 5 }),
        };
        // The amount is kept in the view as a row of coin and number, which is then held by the
        // pill below, so both pop in together.
        view.RTF_ValueAlign = Amount(view.LBL_RewardValue, 96, Anchor.Centre, Picture(Icons.Coin).Node);
        view.BTN_GetReward = view.Bind(TextButton("Collect", Palette.Green, view.LBL_GetCaption)).Playing(Motions.Breathe);

        // The prize pops in at 0.75 seconds, after the hero at 0.6 and before the button at 0.85,
        // so the player sees what was won before the way to collect it.
        Outcome("Success", view.LBL_Message, Palette.Red, Palette.Gold.WithAlpha(0.55f), HeroAnimation.Cheering,
            view.BTN_GetReward)
            .With(view, Sounds.OnShow(Sounds.Win))
            .Holding(Picture(Skins.Pill).Centre(Anchor.Bottom, 0, 368, 440, 128).Holding(view.RTF_ValueAlign)
                .Playing(Motions.PopIn(ResultDelay + 0.25f)));
        return view;
    }

    private static DefeatView Defeat()
    {
        var view = new DefeatView
        {
            LBL_Message = Caption(LocaleKey.MINIGAME_RESULT_DEFEAT, TextStyles.Title),
            LBL_BtnBackCaption = Caption(LocaleKey.MINIGAME_RESULT_BACK, TextStyles.Heading),
            LBL_Cause = Text("", TextStyles.Body),
        };
        // Bind needs the view and the button needs its caption, so this waits until the
        // initializer is done.
        view.BTN_Back = view.Bind(TextButton("Back", Palette.Violet, view.LBL_BtnBackCaption));

        // What lost the match, between the hero and the way back.
        view.OBJ_Cause = Picture(Skins.Pill, name: "Cause").Centre(Anchor.Bottom, 0, 360, 620, 120)
            .Holding(view.LBL_Cause.Fill(28, 12, 28, 12)).Playing(Motions.PopIn(ResultDelay + 0.25f)).Node;
        // The cause is added to the finished group, so it is drawn over the dimming. It has to be
        // built before this chain, which reads it from the view.
        Outcome("Defeat", view.LBL_Message, Palette.Violet, Palette.Violet.WithAlpha(0.5f), HeroAnimation.Infected, view.BTN_Back)
            .With(view, Sounds.OnShow(Sounds.Lose))
            .Holding(view.OBJ_Cause);
        return view;
    }

    /// <summary>The hero under a banner, with the one way on below him.</summary>
    private static Node Outcome(string name, Label message, Color banner, Color rays, AnimatorController acting, Button onward)
    {
        // Each outcome has a portrait of its own, because the acting differs. It is made in the
        // size at which the picture is placed below, 560 by 560.
        var portrait = new HeroPortrait(new Vector2(560, 560), acting);
        // Children are listed from back to front: the dimming, the rays, the hero, the banner, the
        // button. With a delay of 0.5 the dimming and banner start at 0.5 seconds, the hero at
        // 0.6, the rays at 0.65 and the button at 0.85. The button pops in through a group around
        // it, which leaves the button's own scale free for the breathing that Success gives it.
        return Group(name).Hidden().Holding(
            portrait.Stage.With(new DressedStatue(portrait)),
            Dim(0.8f).Playing(Motions.FadeIn(ResultDelay)),
            Rays(rays).Centre(Anchor.Top, 0, -560, 720, 720).Playing(Motions.FadeIn(ResultDelay + 0.15f)),
            portrait.Picture.Centre(Anchor.Top, 0, -560, 560, 560).Playing(Motions.PopIn(ResultDelay + 0.1f)),
            Ribbon(message, banner).Centre(Anchor.Top, 0, -232, 600, 128).Playing(Motions.PopIn(ResultDelay)),
            Group("Onward").Centre(Anchor.Bottom, 0, 200, 440, 112).Playing(Motions.PopIn(ResultDelay + 0.35f)).Holding(onward));
    }

    /// <summary>Puts the player's costume and weapon on a portrait when it is first shown.</summary>
    private sealed class DressedStatue(HeroPortrait portrait) : Component
    {
        /// <summary>
        /// Both outcomes are built for each result, so the dressing waits here for the one that is
        /// shown instead of being done in Outcome.
        /// </summary>
        protected override void OnStart() => portrait.Statue.Init();
    }
}
