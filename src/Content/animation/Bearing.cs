/*
 * Describes the body language of enemies and villagers as data that EnemyAnimation.Build turns
 * into an animator controller. Private poses feed the blows, and both feed the public presets,
 * many of which are `with` copies of an earlier one. Static fields are initialised from top to
 * bottom, so a preset must stay below whatever it copies. Bite and Howl make the extra motions
 * that Build adds for Biter and Howler, which it finds by record equality, that is by value.
 */
namespace Ostrune.Content;

/// <summary>How one kind of enemy or villager stands, walks, runs and attacks.</summary>
internal sealed record Bearing(Pose Stance, Gait Walk, Gait Run, Blow Attack, float AttackSeconds)
{
    private static readonly Pose Upright = Pose.Standing.Feet(0, 0, 0.04f);
    private static readonly Pose Rearing = Upright.Crouch(0.06f, -0.1f).Feet(-0.18f, 0.1f, 0.07f).Flutter(8);
    private static readonly Pose Lunging = Upright.Crouch(0.14f, 0.2f).Feet(0.32f, -0.12f, 0.07f).Flutter(45);
    /// <summary>
    /// Starts from the undead pose, so a figure using it keeps that pose's open mouth and, unless
    /// it aims anew, its grip.
    /// </summary>
    private static readonly Pose Hunched = Moves.Undead.Crouch(0.13f, -0.06f).Feet(0, 0, 0.1f).Lean(40).Look(-14);
    private static readonly Pose Shielded = Upright.Crouch(0.05f).Feet(-0.1f, 0.1f).Lean(6, 14).LeftArm(28, -25, 0.85f);

    /// <summary>
    /// The first pose is the wind-up and the second the strike. A blow holds no times: those come
    /// from AttackSeconds when Build calls Blow.From.
    /// </summary>
    private static readonly Blow Claw = new(
        Rearing.Lean(-16, 35).Look(-22).RightArm(-50, 85).LeftArm(-15, 45).Aim(-100, 0),
        Lunging.Lean(36, -35).Look(4).RightArm(38, -30, 1).LeftArm(45, 100).Aim(-30, -30));

    private static readonly Blow Slash = new(
        Rearing.Lean(-10, 60).RightArm(-30, 100).Aim(-45, 150, -50).LeftArm(20, 0),
        Lunging.Lean(26, -45).RightArm(30, -50, 1).Aim(15, -60, -60).LeftArm(40, 120));

    private static readonly Blow Smash = new(
        Rearing.Lean(-24, 15).Look(-25).Arms(-50, 70).Aim(-135, 0),
        Lunging.Crouch(0.2f, 0.16f).Lean(48, -10).Look(10).Arms(35, -22, 1).Aim(16, -5));

    private static readonly Blow ShieldChop = new(
        Shielded.Crouch(0.08f, -0.08f).Lean(-10, 40).RightArm(-40, 85).Aim(-120, 10),
        Lunging.Lean(26, -25).RightArm(22, 0, 1).Aim(12, -12).LeftArm(35, 30, 0.8f));

    /// <summary>
    /// The base of the other undead presets, which inherit IsUndead from it. With 0.9 seconds the
    /// claw is wound up at 0.42 * 0.9 = 0.378 s and lands at 0.45 s.
    /// </summary>
    public static readonly Bearing Shambler = new(Moves.Undead, Gait.Shamble, Gait.Lurch, Claw, 0.9f) { IsUndead = true };

    /// <summary>
    /// Keeps the claw attack of Shambler, now landing at 0.35 s, and is the preset for which Build
    /// adds the three chained bite states.
    /// </summary>
    public static readonly Bearing Biter = Shambler with
    {
        Stance = Hunched.Arms(42, 45),
        Walk = Gait.March with { Seconds = 0.55f, Roll = 6, Swing = 30 },
        Run = Gait.Run with { Seconds = 0.38f, Lean = 12 },
        AttackSeconds = 0.7f,
    };

    public static readonly Bearing Howler = Shambler with
    {
        Stance = Moves.Undead.Lean(4, 0, -5).Look(-18, 0, -12).Arms(55, 85),
        Walk = Gait.Shamble with { Limp = 0, Roll = 12 },
    };

    public static readonly Bearing Spitter = Shambler with
    {
        Stance = Moves.Undead.Feet(0, 0, 0.1f).Lean(-6).Look(-4).Arms(45, 65),
        Walk = Gait.Stomp with { Seconds = 0.7f, Roll = 12, Lift = 0.1f },
        Attack = new(Rearing.Lean(-30).Look(-45).Arms(25, 70), Lunging.Lean(36).Look(-8).Arms(25, 145)),
        AttackSeconds = 1.1f,
    };

    /// <summary>
    /// The slowest attack here: wound up at 0.588 s and landing at 0.7 s, which leaves players the
    /// longest warning.
    /// </summary>
    public static readonly Bearing Brute = Shambler with
    {
        Stance = Hunched.Crouch(0.07f).Lean(18).Arms(52, 65).Aim(-8, 20),
        Walk = Gait.Stomp,
        Run = Gait.Stomp with { Seconds = 0.65f, Contact = 0.4f, Lean = 12 },
        Attack = Smash,
        AttackSeconds = 1.4f,
    };

    public static readonly Bearing ShieldZombie = Shambler with
    {
        Stance = Shielded.Look(-6, 0, 14).RightArm(40, 60).Aim(-20, 20),
        Attack = ShieldChop,
        AttackSeconds = 1.1f,
        HasShield = true,
    };

    /// <summary>
    /// The base of the living presets. IsUndead stays false, so Build gives it a calmer idle, less
    /// swing in the right arm and a fall onto the back.
    /// </summary>
    public static readonly Bearing Guard = new(Upright.RightArm(48, 60).Aim(-22, 12, -30), Gait.March, Gait.Run, Slash, 0.8f);

    public static readonly Bearing Sentry = Guard with
    {
        Stance = Upright.RightArm(38, 62, 0.85f).Aim(-48, 4).LeftArm(30, 50),
        Attack = FightingStyle.Spear.Blows[0],
        AttackSeconds = 0.9f,
    };

    /// <summary>
    /// The wind-up of a bow blow is the full draw, so the arrow's moment, SwingAt, comes at 0.42 *
    /// 1.2 = 0.504 s.
    /// </summary>
    public static readonly Bearing Archer = Guard with
    {
        Stance = FightingStyle.Bow.Stance,
        Attack = FightingStyle.Bow.Blows[0],
        AttackSeconds = 1.2f,
    };

    /// <summary>
    /// Copies an undead preset for its shield and chop, so IsUndead has to be switched off again
    /// here.
    /// </summary>
    public static readonly Bearing ShieldGuard = ShieldZombie with
    {
        Stance = ShieldZombie.Stance.Look(-5),
        Walk = Gait.March,
        Run = Gait.Run with { Lean = 10 },
        AttackSeconds = 0.9f,
        IsUndead = false,
    };

    public static readonly Bearing EliteGuard = Guard with
    {
        Stance = FightingStyle.Spear.Stance,
        Walk = Gait.March with { Swing = 10 },
        Attack = new(
            Rearing.Lean(4, 80).RightArm(30, 110).Aim(-8, 105, -80).BothHands(0.2f),
            Lunging.Lean(20, -55).RightArm(22, -55, 1).Aim(6, -70, -85).LeftArm(35, 130)),
    };

    public static readonly Bearing Villager = Guard with { Stance = Pose.Standing, Attack = FightingStyle.Unarmed.Blows[0] };

    /// <summary>
    /// Read by Build: true gives a sway of 7 instead of 1.5, a full right arm swing instead of 0.3,
    /// and a fall onto the face.
    /// </summary>
    public bool IsUndead { get; init; }
    /// <summary>
    /// Cuts the swing of the left arm to 0.1 while walking and running, so that the shield stays in
    /// place.
    /// </summary>
    public bool HasShield { get; init; }

    /// <summary>A pounce and then one wrench of the jaws.</summary>
    public static Motion Bite(int index, float length, float bitesAt)
    {
        // Mirrors the wrench of the head on alternate bites: 1, -1, 1 for indexes 0, 1 and 2.
        float side = index % 2 == 0 ? 1 : -1;
        Pose clinging = Hunched.Leap(0.3f).Lean(22).Arms(0, 12) with { Shift = new(0, 0.3f, 0.25f) };
        // Only the first bite starts from the ground. The later ones start in the clinging pose
        // that the one before ended in, so the chain joins up. For 0.55 s and a bite at 0.5 the
        // keys fall at 0.19, 0.275, 0.41 and 0.55 s; they stay in order only while bitesAt is
        // below 0.75.
        return Motion.Through(
            (0, index == 0 ? Hunched : clinging),
            (length * bitesAt * 0.7f, clinging.Lean(-8).Look(-42, -15 * side), Curve.EaseOut),
            (length * bitesAt, clinging.Lean(42).Look(24, 10 * side, 20 * side), Curve.EaseIn),
            (length * 0.75f, clinging.Lean(36, 12 * side).Look(16, -20 * side, -20 * side)),
            (length, clinging));
    }

    /// <summary>Draws breath, then throws the head back and shakes with the cry.</summary>
    public Motion Howl(float length, float criesAt)
    {
        Pose crying = Stance.Crouch(0.03f, 0.04f).Lean(-24).Look(-52).Arms(-5, 105, 1).Flutter(60);
        // With a length of 2.2 and a cry at 0.6 the keys are 0, 0.45, 0.7, 1.85 and 2.2 s. To keep
        // them in order, criesAt must exceed 0.15 and length must exceed criesAt + 0.45.
        Motion plain = Motion.Through(
            (0, Stance), (criesAt - 0.15f, Hunched.Look(25).Arms(50, -20, 0.7f)), (criesAt + 0.1f, crying, Curve.Overshoot),
            (length - 0.35f, crying), (length, Stance));
        return new Motion(length, time =>
        {
            // The clamped factor fades the shaking in and out. For the same numbers it is zero
            // until 0.6 s, full from about 0.77 to 1.83 s, and zero again from 2 s, so the clip
            // begins and ends steady.
            float tremble = 7 * Maths.Sin(3000 * time) * Maths.Clamp01(MathF.Min(time - criesAt, length - 0.2f - time) * 6);
            Pose pose = plain.PoseAt(time);
            return pose with { Head = pose.Head + Vector3.UnitZ * tremble, Cloth = pose.Cloth + Vector3.UnitZ * (2 * tremble) };
        });
    }
}
