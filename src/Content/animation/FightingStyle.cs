/*
 * Holds the hero's poses for each weapon family. HeroAnimation breathes in Stance, runs in Carry,
 * poses in Showcase for the lobby, and picks from Blows by "AttackIndex", so a style needs at
 * least HeroAnimation.AttackCount blows. Bearing borrows some stances and first blows for its
 * enemies, which change along with the hero's. The private poses must stay above the styles built
 * from them, because static fields are initialised in order. ArmSwing and Shoots compare whole
 * records, so a `with` copy of Bow that changes a pose no longer counts as shooting.
 */
namespace Ostrune.Content;

/// <summary>How the hero stands, runs, shows off and strikes with one family of weapons.</summary>
internal sealed record FightingStyle(Pose Stance, Pose Carry, Pose Showcase, Blow[] Blows)
{
    /// <summary>
    /// The common root of the fighting poses below; a change here shifts the stances, wind-ups and
    /// lunges of the weapon families together.
    /// </summary>
    private static readonly Pose Ready = Pose.Standing.Crouch(0.05f).Look(-8);
    /// <summary>
    /// The wind-up for melee blows, with the feet set opposite to RightLunge, so that the strike
    /// becomes a step forward.
    /// </summary>
    private static readonly Pose Coiled = Ready.Crouch(0.1f, -0.05f).Feet(-0.16f, 0.12f, 0.08f).Flutter(10);
    private static readonly Pose RightLunge = Ready.Crouch(0.14f, 0.14f).Feet(0.3f, -0.16f, 0.07f).Flutter(55, -25);
    /// <summary>
    /// RightLunge with the two foot values swapped and the second flutter value negated. Combos
    /// alternate the two so that the hero steps through from one foot to the other.
    /// </summary>
    private static readonly Pose LeftLunge = Ready.Crouch(0.14f, 0.14f).Feet(-0.16f, 0.3f, 0.07f).Flutter(55, 25);
    /// <summary>
    /// The base of the Showcase poses. It places only the left arm, and each style adds the right
    /// arm and, if armed, the aim.
    /// </summary>
    private static readonly Pose Proud =
        Pose.Standing.Feet(0.03f, -0.03f, 0.07f).Lean(-3, -8).Look(-4, 4, -3).LeftArm(58, 80, 0.7f);

    private static readonly Pose SpearLevel =
        Ready.Feet(-0.14f, 0.14f).Lean(5, 55).RightArm(48, 47, 0.67f).Aim(-10, -12).BothHands(0.45f);

    private static readonly Pose BowRaised =
        Ready.Feet(0.14f, -0.14f).Lean(0, -65).RightArm(3, -8, 1).Aim(0, 0, -40).BothHands(-0.25f);

    private static readonly Pose GunLevel =
        Ready.Feet(-0.14f, 0.14f).Lean(4, 55).RightArm(23, 13, 0.9f).Aim(0, -3).BothHands(0.22f);

    /// <summary>
    /// The first two blows mirror each other, right fist and then left, and the third leaves the
    /// ground. The first also serves the villagers, and Showcase is used by the reveal of a won
    /// costume.
    /// </summary>
    public static readonly FightingStyle Unarmed = new(
        Stance: Ready.Feet(-0.06f, 0.08f).Lean(8, 10).Arms(52, 45, 0.8f),
        Carry: Ready.Arms(62, 28, 0.75f),
        Showcase: Proud.RightArm(58, 80, 0.7f),
        Blows:
        [
            new(Coiled.Lean(0, 40).Arms(40, 30, 0.5f), RightLunge.Lean(18, -45).RightArm(0, -15, 1).LeftArm(50, 40, 0.6f)),
            new(Coiled.Lean(0, -35).Arms(40, 30, 0.5f), LeftLunge.Lean(18, 45).LeftArm(0, -15, 1).RightArm(50, 40, 0.6f)),
            new(Coiled.Lean(25, 35).Arms(70, 60, 0.7f), Ready.Leap(0.2f).Lean(-8, -40).RightArm(-40, 15, 1)),
        ]);

    /// <summary>
    /// The second Aim value shows the combo: 140 to -75 is a cut across, -125 to 90 the cut back,
    /// and -5 to -3 a stab that hardly turns the blade. For the hero a melee blow is wound up at
    /// 0.1 s, lands at 0.18 s and is over at 0.6 s.
    /// </summary>
    public static readonly FightingStyle ShortSword = new(
        Stance: Ready.Crouch(0.08f).Feet(-0.1f, 0.12f).Lean(12, 14).RightArm(40, 55).Aim(-12, 18, -50).LeftArm(35, 25, 0.8f),
        Carry: Ready.RightArm(42, 135).Aim(0, 150, -70).LeftArm(62, 28, 0.75f),
        Showcase: Proud.RightArm(38, 55, 0.85f).Aim(-52, 50, 60),
        Blows:
        [
            new(
                Coiled.Lean(6, 55).RightArm(5, 120).Aim(-10, 140, -80).LeftArm(20, 0),
                RightLunge.Lean(22, -55).RightArm(18, -50, 1).Aim(8, -75, -85).LeftArm(35, 140)),
            new(
                Coiled.Lean(12, -60).RightArm(20, -70, 0.8f).Aim(5, -125, 80).LeftArm(45, 120),
                LeftLunge.Lean(18, 45).RightArm(2, 80, 1).Aim(-8, 90, 85).LeftArm(40, 30, 0.7f)),
            new(
                Coiled.Lean(-4, 60).RightArm(25, 110, 0.6f).Aim(0, -5, -60).LeftArm(5, -10),
                RightLunge.Crouch(0.16f, 0.22f).Lean(30, -50).RightArm(2, -12, 1).Aim(0, -3, -90).LeftArm(20, 150)),
        ]);

    /// <summary>
    /// The third blow whirls from a spin of 25 to -360. Blow.From rounds the strike's turn to whole
    /// circles, here -1, and ends on the stance at -360, so the body doesn't unwind while
    /// recovering.
    /// </summary>
    public static readonly FightingStyle Sword = new(
        Stance: Ready.Feet(0.13f, -0.12f).Lean(6, -6).RightArm(25, -42, 1).Aim(-26, 14, -30).BothHands(-0.12f),
        Carry: Ready.RightArm(52, 110).Aim(8, 148, -60).LeftArm(62, 28, 0.75f),
        Showcase: Proud.RightArm(35, 62, 0.85f).Aim(-68, 80, 10),
        Blows:
        [
            new(
                Coiled.Lean(-8, 65).RightArm(-25, 95).Aim(-35, 150, -55).LeftArm(15, -30),
                RightLunge.Lean(28, -50).RightArm(35, -70, 1).Aim(18, -70, -60).LeftArm(40, 135)),
            new(
                Coiled.Lean(22, -65).RightArm(38, -85).Aim(15, -140, 100).LeftArm(45, 130),
                LeftLunge.Lean(4, 55).RightArm(-18, 85, 1).Aim(-25, 85, 105).LeftArm(40, 20, 0.7f)),
            new(
                Coiled.Lean(10, 60).RightArm(12, 130).Aim(0, 150, -90).LeftArm(20, 10).Spin(25),
                RightLunge.Lean(16, -35).RightArm(10, 5, 1).Aim(0, -20, -90).LeftArm(15, 120).Spin(-360)),
        ]);

    /// <summary>
    /// Two thrusts, then a leap whose strike comes down into a lunge. The first blow is also the
    /// Sentry's attack, and Stance is also the EliteGuard's.
    /// </summary>
    public static readonly FightingStyle Spear = new(
        Stance: SpearLevel,
        Carry: Ready.RightArm(52, 85, 0.85f).Aim(-10, -3).LeftArm(62, 28, 0.75f),
        Showcase: Proud.RightArm(32, 62).Aim(-86, 80),
        Blows:
        [
            new(
                Coiled.Lean(-5, 75).RightArm(35, 125, 0.8f).Aim(-4, -8).BothHands(0.6f),
                LeftLunge.Crouch(0.15f, 0.24f).Lean(24, -35).RightArm(8, -8, 1).Aim(2, -4).LeftArm(30, 140)),
            new(
                Coiled.Lean(-12, 65).RightArm(-22, 120).Aim(4, -8).LeftArm(0, -10, 1),
                RightLunge.Crouch(0.18f, 0.22f).Lean(32, -60).RightArm(0, -6, 1).Aim(8, -3, -90).LeftArm(10, 150)),
            new(
                Ready.Leap(0.3f).Lean(-18, 35).RightArm(-45, 75).Aim(-110, 0).LeftArm(0, 30),
                RightLunge.Crouch(0.2f, 0.16f).Lean(36, -15).RightArm(32, -25, 1).Aim(14, -3).BothHands(-0.15f)),
        ]);

    /// <summary>
    /// One shot each standing, crouched and leaping, all through Loose. As Shoots is true for this
    /// style, the hero's wind-up lasts 0.18 s instead of 0.1 s. The Archer uses Stance and the
    /// first shot.
    /// </summary>
    public static readonly FightingStyle Bow = new(
        Stance: Ready.Feet(0.1f, -0.1f).Lean(6, -22).RightArm(38, 12).Aim(20, 0, -60).LeftArm(55, 45, 0.8f),
        Carry: Ready.RightArm(55, 65).Aim(65, 10, -15).LeftArm(62, 28, 0.75f),
        Showcase: Proud.RightArm(30, 62).Aim(0, 75, 8),
        Blows: [Loose(BowRaised), Loose(BowRaised.Crouch(0.2f).Aim(0, 0, -85)), Loose(BowRaised.Leap(0.16f).Aim(4, 0, -20))]);

    /// <summary>
    /// The third shot starts from Ready instead of GunLevel, turns the body the other way (-55
    /// instead of 55) and gives the left arm a place of its own instead of putting both hands on
    /// the gun.
    /// </summary>
    public static readonly FightingStyle Gun = new(
        Stance: GunLevel.RightArm(34, 16, 0.85f).Aim(10, -16),
        Carry: Ready.Lean(0, 22).RightArm(32, -2, 0.8f).Aim(-14, -52).BothHands(0.2f),
        Showcase: Proud.RightArm(35, 58, 0.8f).Aim(-68, 75),
        Blows:
        [
            Fire(GunLevel),
            Fire(GunLevel.Crouch(0.2f)),
            Fire(Ready.Feet(0.16f, -0.14f).Lean(2, -55).RightArm(2, -6, 1).LeftArm(55, 130, 0.7f)),
        ]);

    /// <summary>How much of the running swing the weapon arm keeps.</summary>
    public float ArmSwing => this == Unarmed ? 1 : 0.25f;

    /// <summary>A shot leaves when the blow is wound up, and its strike is the recoil.</summary>
    public bool Shoots => this == Bow || this == Gun;

    /// <summary>
    /// The wind-up is the drawn bow and the strike the moment after release, with the left arm
    /// flung back. Lean and the left arm are given outright, so the three shots share them and
    /// differ in what else the raised pose sets.
    /// </summary>
    private static Blow Loose(Pose raised) =>
        new(raised.BothHands(-0.55f), raised.Lean(-8, -72).LeftArm(-5, 140, 0.85f).Flutter(35));

    /// <summary>
    /// The wind-up is the aiming pose itself, so the gun is already level when the shot leaves. The
    /// recoil is mostly subtracted from that pose, which lets the same kick suit a standing,
    /// crouched or turned shot; only Eyes is a fixed value.
    /// </summary>
    private static Blow Fire(Pose level) => new(level, level with
    {
        Hips = level.Hips - Vector3.Forward * 0.09f,
        Torso = level.Torso - Vector3.UnitX * 12,
        Right = level.Right - new Vector3(14, 0, 0.2f),
        Grip = level.Grip - Vector3.UnitX * 30,
        Eyes = 0.3f,
    });
}
