/*
 * Builds the hand as two siblings: a spot in the level with the TutorialHand and its particles,
 * and a fingertip on a canvas with the animated picture. Moving the spot is enough to move the
 * hand, since OverSpot carries its screen position over to the fingertip before drawing.
 */
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.Tutorial;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>
/// The tutorial's hand. Its node stands in the level; its picture
/// lies over the screen, undimmed, with the fingertip on that spot.
/// </summary>
internal static class PointingHand
{
    private const float Size = 144;
    private const float TapsAt = 0.45f;

    public static TutorialHand Build()
    {
        var hand = new TutorialHand
        {
            _touchFx = new Particles(Sparks.Ripple(Color.White, 2.2f)) { PlaysWhenShown = false, SortingOrder = 5 },
            _reach = Size,
        };
        // The glove reaches its resting point at 0.45 seconds, when the ripple plays, stays until
        // 0.6 and is back where it began at 1, so the loop has no jump.
        Clip tap = new Clip("Tap", 1, loops: true)
            .Position("Glove",
                (0, new Vector3(20, -28, 0)), (TapsAt, Vector3.Zero, Curve.EaseIn), (0.6f, Vector3.Zero),
                (1, new Vector3(20, -28, 0)))
            .Scale("Glove", (0, 1.1f), (TapsAt, 0.9f, Curve.EaseIn), (0.6f, 0.9f), (1, 1.1f))
            .Event(TapsAt, _ => hand.PlayTouchFx());
        Clip hold = new Clip("Hold", 1, loops: true).Position("Glove", (0, Vector3.Zero)).Scale("Glove", (0, 0.9f));
        hand._anim = new Animator(new AnimatorController().State(hold).State(tap)
            .When("Hold", "Tap", animator => animator.GetBool(TutorialHand.ANIM_TOUCH))
            .When("Tap", "Hold", animator => !animator.GetBool(TutorialHand.ANIM_TOUCH)));

        Node spot = new Node("Hand").At(FxPool.ParkingSpot).With(hand, hand._touchFx);
        // The picture is shifted by fractions of its size, so that the fingertip and not the
        // middle lies on this node.
        Node fingertip = new Node("Fingertip").Centre(Anchor.BottomLeft, 0, 0, 0, 0).With(hand._anim, new OverSpot(spot)).Holding(
            new Node("Glove").Centre(Anchor.Centre, 0, 0, 0, 0).Turned(roll: 22).Holding(
                Picture(Icons.Hand).Centre(Anchor.Centre, Size * 0.12f, Size * -0.44f, Size, Size)));

        hand._picture = fingertip;

        // The canvas must not move with the spot, so the two are siblings.
        new Node("Guide").With(spot, Canvas("Hand", PopupOrder + 1).Holding(fingertip));
        return hand;
    }

    private sealed class OverSpot(Node spot) : Component
    {
        /// <summary>
        /// Needs a main camera whenever the hand is drawn.
        /// </summary>
        protected override void OnBeforeDraw() => Node.Rect.Offset = Camera.Main!.WorldToScreen(spot.Position).AsVector2();
    }
}
