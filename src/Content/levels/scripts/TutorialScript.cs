/*
 * Turns each line under the tutorial heading into a hidden TutorialStep node and hands the steps,
 * in file order, to one TutorialManager along with a path drawer and a pointing hand. Step picks
 * the action and hint from the line's first word, then adds what that action needs: a target on
 * the floor, an enemy to follow or a post to watch. Names are resolved through the LevelCast, so a
 * wrong one throws while the tutorial is being built and not during play.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Tutorial;
using static Ostrune.Assassin.Tutorial.TutorialStep;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>Builds a level's tutorial from the lines under its <c>tutorial</c> heading.</summary>
internal static class TutorialScript
{
    private const float TargetRadius = 1.1f;

    /// <summary>A hint at the top of the screen would hide a target in this many of the level's last rows.</summary>
    private const float CellsUnderHint = 5;

    private static readonly Color WalkColor = 0x4FD8F0;
    private static readonly Color AttackColor = 0xFF4A45;

    /// <summary>The hint's words throb when a touch is not what the step asks for.</summary>
    private static readonly Clip Refusal = new Clip("Refusal", 0.42f)
        .Scale(Clip.Self, (0, 1), (0.08f, 1.16f, Curve.EaseOut), (0.18f, 0.94f), (0.28f, 1.07f), (0.42f, 1));

    /// <summary>
    /// Null means that the level has no tutorial.
    /// </summary>
    public static TutorialManager? Build(LevelCast cast)
    {
        if (cast.Plan.Tutorial.Count == 0) return null;

        List<TutorialStep> steps = [.. cast.Plan.Tutorial.Select(line => Step(line, cast))];
        var tutorial = new TutorialManager
        {
            _stepList = [.. steps], _pathDrawer = DrawnPath.Build(), _hand = PointingHand.Build(), _pathDrawSpeed = 9,
        };
        // The hand's own node is only the spot in the level; its root also holds the canvas with
        // the picture, so the root is what must be added.
        new Node("Tutorial").With(tutorial).With(tutorial._pathDrawer.Node, tutorial._hand.Node.Root)
            .With(steps.Select(step => step.Node));
        return tutorial;
    }

    /// <summary>
    /// The order matters: the action type decides how many words are allowed and which objects are
    /// made, and the hint comes last because its place depends on the step's TargetPoint.
    /// </summary>
    private static TutorialStep Step(LevelLine line, LevelCast cast)
    {
        TutorialStep step = new Node(line[0].Keyword).Hidden().Add(new TutorialStep());
        (step._actionType, string hint) = line[0].Keyword switch
        {
            "tap" when line.Count > 1 && line[1].Keyword == "coins" => (ActionType.PlayerMove_Tap, "TUTORIAL_COINS"),
            "tap" => (ActionType.PlayerMove_Tap, "TUTORIAL_TAP"),
            "drag" => (ActionType.PlayerMove_Drag, "TUTORIAL_DRAG"),
            "watch" => (ActionType.EnemyMove, "TUTORIAL_WATCH"),
            "hunt" => (ActionType.PlayerAttack_Tap, "TUTORIAL_HUNT"),
            "stalk" => (ActionType.PlayerAttack_Drag, "TUTORIAL_STALK"),
            _ => throw line[0].Mistake("A tutorial step is one of tap, drag, watch, hunt and stalk."),
        };

        // A watch line has four words: the step, an enemy, a place and a heading. The others have
        // two at most, the step and its target.
        line.EndsAfter(step.Type == ActionType.EnemyMove ? 4 : 2);
        if (step.Type is ActionType.PlayerMove_Tap or ActionType.PlayerMove_Drag)
        {
            // PlaceOf knows 'coins', so 'tap coins' needs no case of its own here; only its hint
            // differs.
            AddTarget(step, WalkColor).At(cast.PlaceOf(line[1]));
        }
        else if (step.Type == ActionType.EnemyMove)
        {
            step._enemy = cast.EnemyOf(line[1]);
            // The post is where the enemy is expected, and its yaw is the heading the line asks
            // for.
            step._enemyMoveTarget = step.Node.Add(new Node("Post").At(cast.PlaceOf(line[2])).Turned(yaw: HeadingOf(line[3])));
        }
        else
        {
            step._enemy = cast.EnemyOf(line[1]);
            // The target is put on the enemy at once, so its position is right before Following
            // has had its first update.
            AddTarget(step, AttackColor).At(step._enemy.Node.Position).With(new Following(step._enemy.Node));
            // Only a stalk step gets this area, which turns with the enemy because Following
            // copies the rotation too.
            if (step.Type == ActionType.PlayerAttack_Drag) step.Node.Add(BeforeTheEyesOf(step._enemy));
        }

        // Runs on real time, so the throb does not depend on the speed of game time.
        step._refusal = new ClipPlayer(Refusal) { UseRealTime = true };
        // The map runs from z = 0 to its depth, so on a map 20 deep a target beyond z = 15 sends
        // the hint to the bottom.
        step.Node.Add(Hint(hint, step._refusal, atBottom: step.TargetPoint.Z > cast.Plan.Map.Depth - CellsUnderHint));
        return step;
    }

    /// <summary>At the top it stands clear of the top bar and the goal's flag beneath the kills.</summary>
    private static Node Hint(string key, ClipPlayer refusal, bool atBottom) =>
        Canvas("Hint", PopupOrder).Holding(Blocking(Picture(Skins.Parchment))
        .Centre(atBottom ? Anchor.Bottom : Anchor.Top, 0, atBottom ? 184 : -224, 640, 120)
        .Playing(Motions.PopIn())
        .Holding(Caption(key, TextStyles.Ink with { Size = 32 }).Fill(24, 14, 24, 8).And(refusal)));

    /// <summary>
    /// An index of 0 is a valid heading, and only -1, for a word that is not in the list, is
    /// refused.
    /// </summary>
    private static float HeadingOf(LevelWord word) =>
        Array.IndexOf(Legend.Headings, word.Keyword) is >= 0 and var quarter
            ? 90 * quarter
            : throw word.Mistake("A heading is north, east, south or west.");

    /// <summary>
    /// Registers the new area with the step and returns it, so that the caller can place it. The
    /// capsule is 2 * 1.1 + 0.8 = 3 high.
    /// </summary>
    private static Node AddTarget(TutorialStep step, Color color)
    {
        step._arrivalFx = new Particles(Sparks.Ripple(Color.White, 4), Sparks.Streaks(color, 12, 8))
        {
            PlaysWhenShown = false, SortingOrder = 5,
        };
        return step._targetArea = step.Node.Add(new Node("Target", Layers.TutorialArea)
            .With(Trigger.Capsule(TargetRadius, TargetRadius * 2 + 0.8f, new Vector3(0, 0.4f, 0)), step._arrivalFx)
            .With(
                Sparks.FloorMark(Stamp.Disc, color.WithAlpha(0.4f), 1.7f),
                Sparks.FloorMark(Stamp.Ring, color, 1.9f),
                new Node("Ripples")
                    .With(new Particles(Sparks.Ripple(color, 3, life: 0.9f) with { Loops = true }) { SortingOrder = 3 })));
    }

    /// <summary>The part of a view cone in which the pointer adds nothing to a drawing.</summary>
    private static Node BeforeTheEyesOf(Enemy enemy) => new Node("In sight", Layers.TutorialnaccessibleArea)
        .With(Trigger.Box(new Vector3(3, 0.2f, 2.6f), new Vector3(0, 0, 2.9f)), new Following(enemy.Node));

    /// <summary>
    /// Copies the leader's pose at every update instead of being its child, so the node can stay
    /// below its step and be shown or hidden with it.
    /// </summary>
    private sealed class Following(Node leader) : Component
    {
        protected override void OnUpdate() => (Node.Position, Node.Rotation) = (leader.Position, leader.Rotation);
    }
}
