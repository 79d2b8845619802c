/*
 * Builds the screen that presents a new item. The model stands on a stage of its own, where a
 * second camera draws it into a texture, and the canvas shows that texture as a picture among
 * lights, stars and a flash. Two clips with the same trigger name move the two halves of the
 * canvas, the item and the words; Awaiting keeps both at their first moment until the trigger
 * comes. Clips find their nodes by name, so a renamed node must be renamed in its clip too.
 */
using Ostrune.ItemUnlock.UI;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The reveal of a new item: its model bursts out of a wheel of light, then the words and the button follow.</summary>
internal static class RevealLayout
{
    /// <summary>
    /// Ten above the coin display's order, so that the reveal covers it.
    /// </summary>
    private const int Order = CoinsOrder + 10;
    /// <summary>
    /// Gives both the texture's size and the picture's size on the canvas, so the two keep the same
    /// proportions.
    /// </summary>
    private const int PictureSide = 720;
    private const float PictureY = 56;

    /// <summary>
    /// The names are those of the children of "Render" in Build. The flash grows to 2.4 by 0.2
    /// seconds, fades from 0.1 to 0.7 and is then hidden. The sound comes at 0.02 rather than 0,
    /// because the waiting state holds this same clip at 0 and the sound must not belong to that
    /// moment.
    /// </summary>
    private static readonly Clip ItemEntrance = new Clip(ItemUnlockView.ShowTrigger, 0.9f)
        .Scale("Item", (0, 0), (0.5f, 1, Curve.Overshoot))
        .Scale("Flash", (0, 0), (0.2f, 2.4f, Curve.EaseOut))
        .Number<CanvasGroup>("Flash", (group, alpha) => group.Alpha = alpha, (0.1f, 1), (0.7f, 0))
        .Shown("Flash", (0, true), (0.7f, false))
        .Scale("Lights", (0, 0.3f), (0.6f, 1, Curve.EaseOut))
        .Scale("Stars", (0, 0), (0.9f, 1, Curve.EaseOut))
        .Event(0.02f, _ => Sounds.Fx([Sounds.Reveal], pitchSpread: 0).Play());

    /// <summary>
    /// The parts start at 0, 0.12, 0.2 and 0.28 seconds, so they arrive one after another. The
    /// claim button stays hidden until 0.3.
    /// </summary>
    private static readonly Clip WordsEntrance = new Clip(ItemUnlockView.ShowTrigger, 0.6f)
        .Scale("Heading", (0, 0), (0.3f, 1, Curve.Overshoot))
        .Scale("Bonus", (0.12f, 0), (0.42f, 1, Curve.Overshoot))
        .Scale("Change", (0.2f, 0), (0.5f, 1, Curve.Overshoot))
        .Scale("Way on", (0.28f, 0), (0.6f, 1, Curve.Overshoot))
        .Shown("Way on", (0, false), (0.3f, true));

    public static IEnumerable<Node> Build()
    {
        var texture = new RenderTexture(PictureSide, PictureSide);
        var view = new ItemUnlockView
        {
            _modelRoot = new Node("Turntable"),
            _defaultAnimator = HeroAnimation.Reveal,
            _itemRenderAnimator = Awaiting(ItemEntrance),
            _itemBoxAnimator = Awaiting(WordsEntrance),
            IMG_ItemIcon = Picture(null, name: "Item"),
            IMG_Ability = Picture(null).Centre(Anchor.Centre, -96, 0, 96, 96),
            LBL_Ability = Text("", TextStyles.Title, Anchor.Left).Centre(Anchor.Centre, 84, 0, 232, 88),
            LBL_Congratulations = Text("", TextStyles.Title).Place(Anchor.Top, 0, 0, 672, 88),
            LBL_RibbonCaption = Text("", TextStyles.Heading with { Size = 36 }),
            LBL_ClaimCaption = Text("", TextStyles.Heading),
            LBL_StatChange = Text("", TextStyles.Heading with { Size = 30 }),
            LBL_ItemName = Text("", TextStyles.Heading with { Size = 34, Color = Palette.Gold }),
            LIST_IMG_Light =
            [
                Picture(Skins.Rays, Palette.Gold.WithAlpha(0.6f)).Fill(-120).Playing(Motions.Turn),
                Picture(Skins.Glow, Color.Hex(0xC9B8FF, 0.85f)).Fill(0),
            ],
        };
        // The same texture is the target of the stage's camera; with a different one the picture
        // would not show the model.
        view.IMG_ItemIcon.Texture = texture;
        view.BTN_Claim = view.Bind(TextButton("Claim", Palette.Green, view.LBL_ClaimCaption)).Playing(Motions.Breathe);

        // Later children are drawn over earlier ones: lights, stars, the item, and the flash above
        // them all.
        Node item = new Node("Render").Centre(Anchor.Centre, 0, PictureY, PictureSide, PictureSide);
        item.With(view._itemRenderAnimator).Holding(
            Group("Lights").With(view.LIST_IMG_Light.Select(light => light.Node)),
            Group("Stars").With(Enumerable.Range(0, 12).Select(Star)),
            view.IMG_ItemIcon,
            Picture(Skins.Glow, name: "Flash").And(new CanvasGroup()));
        Node words = Group("Words").With(view._itemBoxAnimator).Holding(
            new Node("Heading").Centre(Anchor.Top, 0, -176, 672, 208)
                .Holding(view.LBL_Congratulations, Ribbon(view.LBL_RibbonCaption).Place(Anchor.Bottom, 0, 0, 624, 104)),
            new Node("Bonus").Centre(Anchor.Bottom, 0, 284, 400, 96).Holding(view.IMG_Ability, view.LBL_Ability),
            // On a pill of its own, so that what the item changes reads over a long blade or a costume's hem alike.
            new Node("Change").Centre(Anchor.Bottom, 0, 402, 540, 124).Holding(
                Picture(Skins.Pill).Fill(),
                view.LBL_ItemName.Fill(28, 70, 28, 8),
                view.LBL_StatChange.Fill(28, 4, 28, 50)),
            new Node("Way on").Centre(Anchor.Bottom, 0, 152, 360, 112).Holding(view.BTN_Claim));
        return [Stage(view._modelRoot, texture), Canvas("Reveal", Order).With(view).Holding(Backdrop(), item, words)];
    }

    /// <summary>Holds a clip at its first moment until its trigger comes.</summary>
    private static Animator Awaiting(Clip entrance) =>
        new(new AnimatorController().State("Waiting", entrance, pace: _ => 0).State(entrance)
            .On(entrance.Name, entrance.Name, fade: 0));

    /// <summary>Far below the shop, where neither camera sees what the other does.</summary>
    private static Node Stage(Node turntable, RenderTexture texture)
    {
        Light sun = Light.Sun(0xFFF4E0, 1.1f);
        sun.CastsShadows = false;
        // At 100 units down the stage lies beyond the armoury camera's Far of 24, and the armoury
        // lies beyond this camera's Far of 12. The Order of -1 lets this camera draw before those
        // of higher order, so that the texture is ready for the canvas.
        return new Node("Reveal stage").At(0, -100, 0).With(
            turntable,
            new Node("Sun").Turned(30, 25).With(sun, new Atmosphere { Shade = 0xB0ACDC, Vignette = 0 }),
            new Node("Camera").At(0, 1.8f, -7).Turned(6.5f)
                .With(new Camera { Target = texture, FieldOfView = 21, Near = 3, Far = 12, Order = -1 }));
    }

    private static Node Star(int index)
    {
        // Each star has a Dice made from its own index, so its draws do not depend on the other
        // stars.
        var dice = new Dice(index);
        // Twelve steps of 30 degrees close the circle; star 3 starts from 90 before its spread.
        // The direction lies in the x-z plane, so Z serves as the height on the canvas, flattened
        // to 0.9.
        Vector3 place = Vector3.FromYaw(index * 30 + dice.Spread(10)) * dice.Range(240, 330);
        float size = dice.Range(22, 46);
        float period = dice.Range(1, 2);
        // Starts and ends at scale 1, so the loop has no jump.
        Clip twinkle = new Clip("Twinkle", period, loops: true).Scale(Clip.Self, (0, 1), (period / 2, 0.55f), (period, 1));
        return Picture(Icons.Star).Centre(Anchor.Centre, place.X, place.Z * 0.9f, size, size).Playing(twinkle)
            .Node.Turned(roll: dice.Spread(30));
    }
}
