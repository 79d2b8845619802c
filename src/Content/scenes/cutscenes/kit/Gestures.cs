/*
 * Makes the clips for acts that a figure's own controller lacks. Actor.Learn asks Of only after
 * searching that controller, so a figure's own clip wins over one made here. MotionOf builds the
 * motion from poses that start at AtEase or Low, and Of turns it into a clip that all actors then
 * share.
 */
using System.Collections.Concurrent;

namespace Ostrune.Content;

/// <summary>The acting that only cutscenes need. Things are held in the left hand, as the right may carry a weapon.</summary>
internal static class Gestures
{
    private static readonly ConcurrentDictionary<Act, Clip?> Clips = new();
    private static readonly Pose AtEase = Pose.Standing.Aim(20, 50);
    /// <summary>
    /// Built from AtEase, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Pose Low = AtEase.Crouch(0.18f).Feet(-0.12f, 0.14f, 0.08f).Lean(26).Look(-6).Arms(45, 50, 0.8f);

    /// <summary>
    /// Null is kept too, for an act with no motion here; Learn then throws, as nothing is left to
    /// play.
    /// </summary>
    public static Clip? Of(Act act) => Clips.GetOrAdd(act, _ => MotionOf(act)?.ToClip(act.ToString()));

    /// <summary>
    /// Lie holds the first pose of Rise without sway, so that getting up starts exactly where lying
    /// ends. An act whose clip does not loop falls back to Idle in Learn, save that Turn leads on
    /// to Undead.
    /// </summary>
    private static Motion? MotionOf(Act act) => act switch
    {
        Act.Walk => Gait.March.Carrying(AtEase.Flutter(15), 0.4f),
        Act.Stand => Motion.Breathing(AtEase.Aim(30, 100)),
        Act.Sneak => Gait.March.Carrying(Low.Crouch(0.1f), 0.3f),
        Act.Crouch => Motion.Breathing(Low),
        Act.Dance => Motion.Cycle(1.1f, Dancing),
        Act.Wave => Motion.Cycle(0.6f, phase =>
            AtEase.Lean(-3, 0, 4 * Maths.Sin(phase)).LeftArm(-35 + 22 * Maths.Sin(phase), 85, 1)),
        Act.Gaze => Motion.Breathing(AtEase.Feet(-0.06f, 0.1f, 0.08f).Lean(-6).Look(-24).Flutter(50), sway: 2),
        Act.Offer => Motion.Breathing(AtEase.Lean(8, 18).Look(4).LeftArm(2, 0, 1)),
        Act.Raise => Motion.Breathing(AtEase.Lean(-8, 14, -6).Look(-26, -18).LeftArm(-48, 48, 1).Flutter(35)),
        Act.Pour => Motion.Breathing(AtEase.Feet(-0.1f, 0.14f).Lean(12, 28).Look(14)
            .LeftArm(-22, 0, 1) with
        { LeftGrip = new(115, 0, 0) }),
        Act.Drink => Motion.Breathing(AtEase.Lean(-12, 12).Look(-34)
            .LeftArm(-32, -12, 1) with
        { LeftGrip = new(-105, 0, 0), Eyes = 0 }),
        Act.Dig => Digging(),
        Act.Heave => Motion.Cycle(0.7f, phase => Low.Feet(-0.25f, 0.2f).Lean(34 + 5 * Maths.Sin(phase)).Arms(-12, 8, 1)),
        Act.Sicken => Moves.Sicken(),
        Act.Turn => Moves.TurnUndead(),
        Act.Undead => Motion.Breathing(Moves.Undead, sway: 7),
        Act.Lie => Motion.Breathing(Moves.Rise(AtEase).PoseAt(0), sway: 0),
        Act.Rise => Moves.Rise(AtEase),
        _ => null,
    };

    private static Pose Dancing(float phase)
    {
        // Side swings once a cycle while hop peaks twice. At phase 0 the dancer is centred and 0.1
        // up; at 90 he is 0.08 to one side, on the ground and crouched by 0.1.
        float side = Maths.Sin(phase), hop = MathF.Abs(Maths.Cos(phase));
        return AtEase.Crouch(0.1f * (1 - hop)).Lean(0, 18 * side, 9 * side).Look(-12, 0, 10 * side)
            .RightArm(-10 + 38 * side, 80, 1).LeftArm(-10 - 38 * side, 80, 1) with
        { Shift = new(0.08f * side, 0.1f * hop, 0) };
    }

    private static Motion Digging()
    {
        Pose raised = AtEase.Feet(-0.1f, 0.14f).Lean(-10).Look(-8).RightArm(-40, 60).LeftArm(10, 20).Aim(-110, 0);
        Pose struck = raised.Crouch(0.12f).Lean(42).Look(22).Arms(35, -10, 1).Aim(12, 0);
        // Begins and ends on the struck pose, so the loop has no jump: 0.8 s to raise, 0.15 s to
        // strike, 0.25 s at rest.
        return Motion.Through((0, struck), (0.8f, raised), (0.95f, struck, Curve.EaseIn), (1.2f, struck)).Looped();
    }
}
