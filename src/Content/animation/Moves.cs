/*
 * Supplies the poses and motions shared by the hero and the enemies, whose controllers are put
 * together in HeroAnimation and EnemyAnimation. Motions that depend on the figure take its stance
 * and begin or end there, while the acts start from a neutral rest and rely on the controller's
 * fades to join up. WithActs adds those acts to a controller that must already have an "Idle"
 * state. IsMoving and IsStill are the shared conditions for its transitions. The static poses
 * build on one another, so their order matters.
 */
namespace Ostrune.Content;

/// <summary>What any figure can do, whatever it carries: be hurt, fall, get up and act a part.</summary>
internal static class Moves
{
    /// <summary>
    /// Also the last pose of TurnUndead and the base of the hero's "Undead" idle, so the change
    /// flows into the loop without a jump. The `with` part comes last and therefore overrides
    /// whatever the calls set for those members.
    /// </summary>
    public static readonly Pose Undead =
        Pose.Standing.Crouch(0.05f).Lean(14, 0, 4).Look(-6, 0, 14).RightArm(8, 8).LeftArm(20, 12) with
        {
            Grip = new(-50, 0, 0),
            LeftGrip = new(-40, 0, 0),
            Mouth = 180,
        };

    public static readonly Pose Triumphant = Pose.Standing.Lean(-8).Look(-14).Arms(-35, 80, 1).Aim(-70, 80).Flutter(35);

    /// <summary>
    /// The neutral pose in which most acts begin and end, whatever the figure carries.
    /// </summary>
    private static readonly Pose Rest = Pose.Standing;
    private static readonly Pose Squat = Rest.Crouch(0.16f).Lean(22).Look(8).Arms(55, 40, 0.7f);

    private static readonly Pose Kneeling = Rest.Crouch(0.24f, -0.02f).Lean(18).Look(20).LeftArm(45, 5, 0.8f).Aim(0, 50) with
    {
        RightFoot = new(0.02f, 0.04f, -0.26f, 70),
        LeftFoot = new(0.03f, 0, 0.2f, 0),
    };

    /// <summary>
    /// Where a backward Fall ends and Rise begins, so a revived hero gets up from just where he
    /// lay.
    /// </summary>
    private static readonly Pose OnBack = Rest.Arms(5, 95, 1).Look(8, 25).Aim(-70, 90).Feet(0.02f, 0.08f, 0.12f) with
    {
        Shift = new(0, 0.22f, 0.35f),
        Tumble = new(-86, 0, 0),
        Eyes = 0,
    };

    /// <summary>
    /// Keeps the closed eyes of OnBack but tips the body the other way, 84 instead of -86, and
    /// reverses the shift along the ground to match.
    /// </summary>
    private static readonly Pose OnFace = OnBack.Look(-12, 50) with { Shift = new(0, 0.22f, -0.3f), Tumble = new(84, 0, 0) };

    /// <summary>
    /// Made on first use and then shared by the controllers. Each clip's name doubles as its state
    /// and its trigger, and HeroAnimation looks up "Cheer" by name, so renaming one changes what
    /// callers must send.
    /// </summary>
    private static readonly Lazy<Clip[]> ActClips = new(() =>
    [
        LookAround().ToClip("LookAround"),
        Motion.Through((0, Rest), (0.55f, Kneeling)).ToClip("Kneel"),
        Cheer().ToClip("Cheer"),
        Hold(Rest.Feet(0.14f, -0.1f).Lean(6, -35).RightArm(-12, 5, 1).Aim(-12, 0).LeftArm(58, 100, 0.7f), 0.25f).ToClip("Point"),
        Hold(Rest.Crouch(0.03f, -0.08f).Lean(48).Look(42).Arms(48, -35, 0.85f).Aim(0, -70) with { Eyes = 0 }, 0.5f).ToClip("Bow"),
        Cower().ToClip("Cower"),
    ]);

    /// <summary>
    /// Adds the acting clips, each started by the trigger of its name. "Kneel" and "Cower" last until the trigger "Idle"
    /// or until the figure moves.
    /// </summary>
    public static AnimatorController WithActs(this AnimatorController controller)
    {
        foreach (Clip act in ActClips.Value)
        {
            // The act can be triggered without naming a state to come from, and moving breaks it
            // off at once.
            controller.State(act).On(act.Name, act.Name, fade: 0.2f).When(act.Name, "Idle", IsMoving);
            // These two get no way out at their end: "Kneel" rests in its last pose and "Cower" is
            // a cycle.
            if (act.Name is not ("Kneel" or "Cower")) controller.After(act.Name, "Idle", fade: 0.25f);
        }

        // The way to end a held act while the figure stands still.
        return controller.On("Idle", "Idle", fade: 0.35f);
    }

    public static bool IsMoving(Animator animator) => animator.GetBool("Move");

    public static bool IsStill(Animator animator) => !IsMoving(animator);

    /// <summary>Thrown back by a blow, twisting to the right (1) or the left (-1).</summary>
    public static Motion Flinch(Pose stance, float side, float length)
    {
        // Multiplying by side mirrors the twist, so 1 and -1 give two different flinches from one
        // pose.
        Pose struck = stance.Crouch(0.07f, -0.13f).Lean(-22, 28 * side, 8 * side).Look(-28, 25 * side)
            .Arms(18, 75) with
        { Eyes = 0.2f };
        // The jolt takes 0.06 s whatever the length, so length must be greater than that; the rest
        // is recovery.
        return Motion.Through((0, stance), (0.06f, struck, Curve.EaseOut), (length, stance));
    }

    /// <summary>Knocked off the feet, with one bounce on landing.</summary>
    public static Motion Fall(Pose stance, bool forward)
    {
        Pose down = forward ? OnFace : OnBack;
        // Tipped by a fifth of the final angle, for example -86 * 0.2 = -17.2, so the body is
        // already going over the right way before it drops.
        Pose reeling = stance.Lean(-28).Look(-35).Arms(-10, 60).Leap(0.25f) with { Tumble = down.Tumble * 0.2f, Eyes = 0 };
        Pose bounced = down.Arms(-10, 70) with { Shift = down.Shift + Vector3.Up * 0.09f, Tumble = down.Tumble * 0.95f };
        // Lands at 0.4 s, bounces 0.09 up at 0.5 s and lies still from 0.66 s. The last key is the
        // lying pose, so the motion never returns to the stance.
        return Motion.Through(
            (0, stance), (0.14f, reeling, Curve.EaseOut), (0.4f, down, Curve.EaseIn), (0.5f, bounced, Curve.EaseOut),
            (0.66f, down));
    }

    public static Motion Rise(Pose stance) => Motion.Through(
        (0, OnBack),
        (0.22f, Squat),
        (0.44f, Triumphant.Leap(0.4f), Curve.EaseOut),
        (0.62f, Squat, Curve.EaseIn),
        (0.85f, stance));

    /// <summary>A spinning leap of joy at new strength.</summary>
    public static Motion PowerUp(Pose stance) => Motion.Through(
        (0, stance),
        (0.14f, Squat.Spin(-25)),
        (0.4f, Triumphant.Leap(0.3f).Spin(300), Curve.EaseOut),
        (0.58f, Squat.Arms(30, 80).Aim(-30, 80).Spin(360), Curve.EaseIn),
        (0.76f, Triumphant.Spin(360), Curve.Overshoot),
        (1.25f, stance.Spin(360)));

    /// <summary>Doubled over and shivering with the plague.</summary>
    public static Motion Sicken() => Motion.Cycle(1.6f, phase =>
        Rest.Crouch(0.09f + 0.025f * Maths.Sin(2 * phase)).Feet(0.06f, -0.06f)
            .Lean(18 + 5 * Maths.Sin(2 * phase), 0, 6 * Maths.Sin(phase))
            .Look(2, 3 * Maths.Sin(7 * phase), 9 * Maths.Sin(phase - 40)).LeftArm(40, -40, 0.85f)
            .Aim(25, 40) with
        { Eyes = 0.55f, Mouth = 180 });

    /// <summary>
    /// Starts from the first pose of the sick idle, stays doubled over from 0.45 to 0.8 s, and
    /// rears up by 1 s.
    /// </summary>
    public static Motion TurnUndead() => Motion.Through(
        (0, Sicken().PoseAt(0)),
        (0.45f, Kneeling.Lean(38).Look(40) with { Eyes = 0, Mouth = 180 }),
        (0.8f, Kneeling.Lean(42, 0, 6).Look(44, 0, 10) with { Eyes = 0, Mouth = 180 }),
        (1, Triumphant.Lean(-24).Look(-38).Arms(-5, 100) with { Eyes = 1.3f, Mouth = 180 }, Curve.Overshoot),
        (1.35f, Triumphant.Lean(-20, 0, -6).Look(-30, 0, -12).Arms(5, 100) with { Eyes = 1.3f, Mouth = 180 }),
        (1.8f, Undead));

    /// <summary>
    /// Takes way seconds to reach the pose, holds it for 0.8 s and needs way + 0.1 to return. A way
    /// of 0.25 gives keys at 0.25, 1.05 and 1.4 s.
    /// </summary>
    private static Motion Hold(Pose pose, float way) =>
        Motion.Through((0, Rest), (way, pose), (way + 0.8f, pose), (2 * way + 0.9f, Rest));

    private static Motion LookAround()
    {
        // Mirror images, each held for 0.45 s by repeating its key.
        Pose left = Rest.Lean(6, -25).Look(-8, -62), right = Rest.Lean(6, 25).Look(-8, 62);
        return Motion.Through((0, Rest), (0.35f, left), (0.8f, left), (1.25f, right), (1.7f, right), (2.1f, Rest));
    }

    private static Motion Cheer()
    {
        // Crouched for the jump, a held blade points down and out beside the leg, not along the forearm into the sleeve.
        Pose aloft = Triumphant.Leap(0.3f), crouched = Squat.Aim(40, 80);
        // Two jumps with a crouch between them that serves as landing and take-off. It begins and
        // ends in Rest, so the result panel, which follows "Cheer" with itself, can repeat it
        // smoothly.
        return Motion.Through(
            (0, Rest), (0.15f, crouched), (0.38f, aloft, Curve.EaseOut), (0.58f, crouched, Curve.EaseIn),
            (0.81f, aloft, Curve.EaseOut), (1.01f, crouched, Curve.EaseIn), (1.2f, Triumphant), (1.7f, Rest));
    }

    /// <summary>
    /// The sines use whole multiples of phase, so each is back at its start after a full turn and
    /// the shiver loops without a jerk. A fractional multiple would break that.
    /// </summary>
    private static Motion Cower() => Motion.Cycle(0.5f, phase =>
        Squat.Crouch(0.22f).Lean(30, 0, 2 * Maths.Sin(3 * phase)).Look(24, 5 * Maths.Sin(2 * phase))
            .Arms(-25, 15, 0.9f) with
        { Eyes = 0.2f });
}
