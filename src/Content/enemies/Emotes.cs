/*
 * Builds the bubble that shows an enemy's suspicion or alarm: an Emotion and its Animator on one
 * node, with both marks hidden beneath it. A trigger named by an Emotion constant starts a clip,
 * which shows one mark, hides the other and plays a sound. Mesh, materials and controller are made
 * when the first bubble asks for them and then shared, so changing one at run time changes it for
 * all bubbles.
 */
using Ostrune.Assassin;
using Quorvex.Core.Audio;
using SkiaSharp;

namespace Ostrune.Content;

/// <summary>The question and exclamation marks that pop up over a character's head.</summary>
public static class Emotes
{
    /// <summary>
    /// Names the node in Bubble and the target in the clips, so both must use this constant.
    /// </summary>
    private const string QuestionMark = "Question";
    private const string ExclamationMark = "Exclamation";
    /// <summary>
    /// The paths and circle in Face are laid out on this 128 grid, so another value alone would
    /// crop the drawing or leave it in a corner.
    /// </summary>
    private const int Pixels = 128;
    private const float Size = 0.85f;

    private static readonly SKColor Ink = new(0xFF232046);
    private static readonly Lazy<Mesh> Card = new(BuildCard);

    private static readonly Lazy<Material> QuestionFace = new(() =>
        Face(new SKColor(0xFFFFC83D), Ink, "M50 41 C50 21 79 21 79 39 C79 51 64 50 64 62"));

    private static readonly Lazy<Material> ExclamationFace =
        new(() => Face(new SKColor(0xFFF0524F), SKColors.White, "M64 27 L64 60"));

    /// <summary>
    /// The question mark's sway ends at 1.1 s, before Pop starts to shrink it at 1.25.
    /// </summary>
    private static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.OfTriggers(
        new Clip(Emotion.ANIM_RESET, 0.01f).Shown(QuestionMark, (0, false)).Shown(ExclamationMark, (0, false)),
        Pop(Emotion.ANIM_QUESTION, QuestionMark, ExclamationMark, rise: 0.25f, seconds: 1.4f, Sounds.Suspicion)
            .Roll(QuestionMark, (0, -18), (0.35f, 12), (0.7f, -8), (1.1f, 0)),
        Pop(Emotion.ANIM_EXCLAMATION, ExclamationMark, QuestionMark, rise: 0.2f, seconds: 0.9f, Sounds.Alert),
        Pop(Emotion.ANIM_EXCLAMATION_IMMEDIATELY, ExclamationMark, QuestionMark, rise: 0.08f, seconds: 0.8f, Sounds.Alert)));

    /// <summary>A bubble at the height of a head, to hang under a character.</summary>
    public static Emotion Bubble()
    {
        var emotion = new Emotion { _anim = new Animator(Controller.Value) };
        new Node("Bubble").At(0, 1.7f, 0).With(emotion._anim, emotion)
            .With(Mark(QuestionMark, QuestionFace.Value), Mark(ExclamationMark, ExclamationFace.Value));
        return emotion;
    }

    private static Node Mark(string name, Material face) =>
        new Node(name).At(0, 0.55f, 0).Hidden()
            .With(new MeshRenderer(Card.Value, face) { CastsShadow = false, SortingOrder = 50 });

    /// <summary>
    /// The mark grows until rise, holds, and shrinks over the last 0.15 s, so rise must stay below
    /// seconds - 0.15. For the question that is 0.25, 1.25 and 1.4. The other mark is hidden first,
    /// as its own clip may have been broken off halfway.
    /// </summary>
    private static Clip Pop(string trigger, string mark, string otherMark, float rise, float seconds, AudioClip sound) =>
        new Clip(trigger, seconds)
            .Shown(otherMark, (0, false))
            .Shown(mark, (0, true), (seconds, false))
            .Scale(mark, (0, 0.2f), (rise, 1, Curve.Overshoot), (seconds - 0.15f, 1), (seconds, 0.1f, Curve.EaseIn))
            .Event(0.01f, _ => AudioManager.PlaySFX(sound, 0.3f, 1));

    /// <summary>An upright square that stands on the tip of the bubble's tail.</summary>
    private static Mesh BuildCard()
    {
        // The origin is the middle of the lower edge, so scaling makes a mark grow out of its
        // tail.
        var card = new Mesh("Bubble");
        int Corner(float u, float v) =>
            card.Add(new Vertex(new Vector3(u - 0.5f, v, 0) * Size, -Vector3.Forward, Color.White, new Vector2(u, v)));

        card.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return card;
    }

    private static Material Face(SKColor fill, SKColor markColor, string stroke)
    {
        var texture = new Texture(Pixels, Pixels);
        texture.Draw(canvas =>
        {
            using SKPath balloon = SKPath.ParseSvgPathData("M50 96 A45 45 0 1 1 78 96 L64 120 Z");
            using SKPath mark = SKPath.ParseSvgPathData(stroke);
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Ink, true, 13);
            // The fill then covers the inner half of this 13 wide line, leaving a rim of 6.5. The
            // tail's tip at 120 thus reaches 126.5, just inside the texture.
            canvas.DrawPath(balloon, paint);
            (paint.Color, paint.IsStroke) = (fill, false);
            canvas.DrawPath(balloon, paint);
            paint.Color = markColor;
            // The dot under either mark, drawn while the paint still fills; the stroke after it
            // reuses the width of 13.
            canvas.DrawCircle(64, 81, 7.5f, paint);
            paint.IsStroke = true;
            canvas.DrawPath(mark, paint);
        });

        Material material = Material.Unlit(Color.White, Blend.Alpha, texture);
        // Keeps walls and figures in front from hiding the bubble.
        material.TestsDepth = false;
        return material;
    }
}
