/*
 * Scripts the two cutscenes of the foundry and models the props they need, the vat and the sluice
 * with its gate. Each method sets the stage, then gives cues shot by shot, with times counted from
 * the latest Shot. TheQuenching is a chain of causes: the lever raises the gate, water runs down
 * the sluice, and the fires, the light and the melt change in turn. The sluice constants place the
 * trough, gate and water alike, so these stay in line when one is changed.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>The salt is smelted into the draught that keeps the king from dying.</summary>
    private static void TheFurnace(Director film)
    {
        film.Prop(Vat(), 0, 0, 3.4f);
        // The radius matches the vat's inner wall of 0.95.
        film.Prop(Pool(0.95f).Paint(Salt), 0, 0.75f, 3.4f);
        film.Effect(0, 1.1f, 3.4f, Aura(Salt.WithAlpha(0.5f), 3.4f), Glints(Salt, 0.8f, rate: 16));
        film.Effect(0, 0.1f, 2.5f, Fire(0.8f));
        film.Lamp(Salt, 0, 2, 2.6f, range: 4);
        film.Prop(SaltBarrel().Row(2, 0, 0, 0.9f), -1.9f, 0, 2);
        Actor brute = film.Cast(EnemyKind.Brute, -1.1f, 5, 150).Do(Act.Raise);
        Piece barrel = film.Prop(SaltBarrel().Scale(0.8f), -0.35f, 1.85f, 5.1f);
        Actor courier = film.Cast(EnemyKind.EliteGuard, 1.7f, 2.8f, 215);
        // He waits behind the camera, which stays at z -5.8 or nearer to the vat for two shots,
        // until Cut puts him in view in the third.
        Actor hero = film.Hero(0.9f, -9.6f, 0);
        film.OnSummit(Blight());

        film.Shot(4, From(0.1f, 4.6f, -5.8f).On(0.5f, 3.4f, 9), From(0.5f, 2.7f, -3.8f).On(0.5f, 1.8f, 4));
        film.TenseMusic();
        brute.Do(Act.Attack, 1.4f);
        // The throw starts at 1.9, half a second into the brute's swing, and ends at 2.5 below the
        // pool's surface, at 0.6 under 0.75. The barrel vanishes there as the burst, the bang and
        // the shake begin, so these times must stay equal.
        barrel.Toss(1.9f, 0.6f, 0, 0.6f, 3.4f, height: 0.7f).Tilt(1.9f, 0.6f, pitch: -140).Vanish(2.5f);
        film.Effect(0, 1.3f, 3.4f, [.. Impact(Salt, 1.3f), Sparks.Dust(Salt, 8, 3)]).Appear(2.5f);
        film.Sound(Sounds.BruteRoars[0], 1.4f);
        film.Sound(Sounds.Explosions[0], 2.5f);
        film.Shake(2.5f);
        film.Say("STORY_SMELTED");

        film.Shot(3.6f, From(1.3f, 1, -3).On(1.3f, 1.7f, 2), From(1.2f, 1.4f, -3.8f).On(2, 14, 80));
        // Appear comes with this shot, so the courier is unseen in the first although he is
        // already cast.
        courier.Cut(1.3f, 1.6f, 200).Do(Act.Raise, 0.2f).Feel(Feeling.Joy, 0.3f).Hold(Flask(Salt).Scale(1.3f)).Appear();
        film.Sound(Sounds.GameStart, 0.4f, pitch: 0.75f);
        film.Say("STORY_FOR_THE_KING");

        film.Shot(3.6f, From(0, 1.1f, -8.6f).On(0.2f, 1.9f, 0), From(-0.3f, 1.5f, -8).On(0.2f, 2.4f, 0));
        // The walk takes 4 seconds, longer than the shot, so he is still going at the end.
        courier.Go(0, 4, 2, 8);
        hero.Cut(1.1f, -3.9f, 335).Go(0, 0.8f, 0.7f, -3).Face(-5, 0.8f).Feel(Feeling.Resolve);
        film.ChapterTitle(0.9f);
    }

    /// <summary>The hero throws the sluice open, and the meltwater drowns the furnaces.</summary>
    private static void TheQuenching(Director film)
    {
        film.Prop(Vat(), 0, 0, 4.4f);
        // Dyed at once rather than painted, because the melt has to change colour in the second
        // shot.
        Piece melt = film.Prop(Pool(0.95f), 0, 0.75f, 4.4f).Dye(0, 0, Salt, Salt);
        // The order matters: the fires go out in it, the two near the vat first and the large one
        // at the back last.
        Piece[] fires = [film.Effect(-0.7f, 0.1f, 3.5f, Fire(1.1f)), film.Effect(0.7f, 0.1f, 3.5f, Fire(1.1f)),
            film.Effect(0, 1, 13, Fire(2.4f))];
        Piece glare = film.Lamp(Flame, 0, 1.4f, 1.6f, range: 7);
        film.Prop(Shapes.Block(0.4f, 0.3f, 0.7f, 0.05f).Paint(Props.Iron), 0.5f, 0, -0.3f);
        // Modelled from its foot upward, so the tilt swings it about its base and not its middle.
        Piece lever = film.Prop(Shapes.Cylinder(0.05f, 1.2f).Paint(Tailor.Steel)
            + Tailor.Ball(0.12f, Palette.Red).Up(1.25f), 0.5f, 0.1f, -0.3f);
        Actor hero = film.Hero(-1, -0.45f, 80);
        film.OnSummit(Blight());
        film.Prop(Sluice(), 0, SluiceMouth, 4.4f);
        Piece gate = film.Prop(SluiceGate(), 0, SluiceMouth, 4.4f);

        film.Shot(3, From(0, 1.4f, -5.6f).On(-0.2f, 1.3f, 0), From(0.2f, 1.1f, -4.6f).On(0.1f, 1.3f, 0));
        film.TenseMusic();
        hero.Go(0, 0.7f, -0.25f, -0.3f).Face(95, 0.7f).Do(Act.Heave, 0.75f).Feel(Feeling.Resolve, 0.75f).Do(Act.Idle, 2.5f)
            .Face(0, 2.6f);
        lever.Tilt(1, 1.3f, roll: -55);
        // The gate stops at 2.3, together with the lever, and the slam and the shake begin then.
        // Raised by 0.75, its top comes to about 1.41 above the mouth, below the crossbeam's
        // underside at 1.55.
        gate.Glide(1.2f, 1.1f, 0, SluiceMouth + 0.75f, 4.4f, Curve.EaseOut);
        film.Sound(Sounds.SlingStretch, 1.2f, pitch: 0.6f);
        film.Sound(Sounds.BruteSlam, 2.3f);
        film.Shake(2.3f, seconds: 2);

        film.Shot(4, From(1, 3.2f, -5.9f).On(0, 1.5f, 5), From(0.6f, 2.6f, -6.3f).On(0, 2, 5));
        film.Silence(0.5f);
        // The strip is shifted by half its length before the roll, so that it turns about the
        // mouth and lies along the trough, which is made the same way.
        film.Prop(Shapes.Box(SluiceLength, 0.05f, 0.62f).At(SluiceLength / 2, 0.07f, 0).Roll(SluiceSlope)
            .Paint(0x4C8CC8, Moonwater).Glow(0.4f), 0, SluiceMouth, 4.4f).Appear();
        // Rain narrowed into a spout: at speed 9 a drop lives 0.24 seconds and falls about 2.2
        // units, from 3.2 to just below the vat's rim at 1.15.
        film.Effect(0.1f, SluiceMouth - 0.1f, 4.4f, Climate.Rain(420) with
        {
            Loops = true,
            Shape = EmitterShape.Cone,
            Radius = 0.3f,
            Direction = Vector3.Down,
            Life = 0.24f,
            Speed = 9,
            Size = 0.3f,
            Colors = Moonwater.WithAlpha(0.6f),
        }).Appear().Vanish(2.4f);
        // The flood grows from radius 1 to 7.6 around z 9, enough to cover all three fires, at z
        // 3.5 and 13.
        film.Prop(Shapes.Disc(1, 28).Paint(0x34608C, 0x78B4E0, Vector3.UnitZ).Glow(0.5f), 0, 0.13f, 9).Appear(0.6f)
            .Grow(0.6f, 2.6f, 1, 7.6f);
        foreach ((int index, Piece fire) in fires.Index())
        {
            // The fires go out at 0.8, 1.1 and 1.4, while smoke rises from every one at 0.8.
            fire.Vanish(0.8f + index * 0.3f);
            film.Effect(fire.Spot.X, 0.8f, fire.Spot.Z, Smoke(Color.Hex(0xE4ECF8, 0.7f), 0.6f, rise: 2.4f)).Appear(0.8f)
                .Vanish(3);
        }

        glare.Vanish(1);
        // Timed with the last fire, at 0.8 + 2 * 0.3; adding a fire to the array moves that
        // moment.
        film.At(1.4f, film.Location.GoCold);
        melt.Dye(0.8f, 1, Salt, 0x34447C);
        film.Light(Mood.Moonlit, 0.8f, seconds: 2);
        film.Sound(Sounds.Steam, 0.7f, volume: 0.7f);
        film.Say("STORY_FIRES_OUT", 0.8f);

        film.Shot(3.6f, From(0.5f, 1.1f, -5).On(0, 2, 4), From(0.4f, 1.6f, -6).On(0, 14, 80));
        film.CalmMusic();
        hero.Do(Act.Gaze).Feel(Feeling.Resolve);
        film.Say("STORY_ONLY_THE_KING");
    }

    /// <summary>
    /// The height of the mouth above the floor. Sluice is modelled with its mouth at the origin, so
    /// its trestles reach down by this much.
    /// </summary>
    private const float SluiceMouth = 3.3f;
    private const float SluiceLength = 6;
    private const float SluiceSlope = 13;

    /// <summary>A timber trough on trestles, falling from the right to its mouth over the vat.</summary>
    private static Shape Sluice()
    {
        // Height gained for each unit along x, about 0.23. At x 4.6 the trough is 1.06 above the
        // mouth, and the trestle's legs stop 0.06 short of that to meet it from below.
        float rise = MathF.Tan(float.DegreesToRadians(SluiceSlope));
        Shape trough = Shapes.Merge(
            Shapes.Box(SluiceLength, 0.08f, 0.8f).At(SluiceLength / 2, 0, 0).Paint(Props.DarkWood),
            Shapes.Box(SluiceLength, 0.36f, 0.08f).At(SluiceLength / 2, 0.16f, 0.4f).Paint(Props.DarkWood, Props.Wood).PairZ(),
            Shapes.Box(0.1f, 0.44f, 0.94f).At(0.3f, 0.14f, 0).Paint(Props.Iron).Row(4, 1.5f));
        Shape Trestle(float x) =>
            Shapes.Rod(new(x, -SluiceMouth, 0.36f), new(x, x * rise - 0.06f, 0.36f), 0.09f).Paint(Props.DarkWood).PairZ()
            + Shapes.Box(0.12f, 0.12f, 0.9f).At(x, x * rise - 0.9f, 0).Paint(Props.DarkWood);
        // The gate runs up and down between two posts at the mouth.
        Shape frame = Shapes.Box(0.12f, 1.6f, 0.12f).At(0.35f, 0.8f, 0.5f).Paint(Props.DarkWood, Props.Wood).PairZ()
            + Shapes.Box(0.18f, 0.14f, 1.2f).At(0.35f, 1.62f, 0).Paint(Props.DarkWood);
        // Only the trough is rolled. The frame and the trestles stay upright, which is why a
        // trestle works out its own height from the slope.
        return trough.Roll(SluiceSlope) + frame + Trestle(2.2f) + Trestle(4.6f);
    }

    /// <summary>The iron gate at the sluice's mouth, dropped in its slot until the lever draws it up.</summary>
    private static Shape SluiceGate() => Shapes.Merge(
        Shapes.Box(0.1f, 0.62f, 0.84f).At(0.35f, 0.3f, 0).Paint(Props.Iron.Shade(0.8f), Props.Iron),
        Shapes.Box(0.14f, 0.08f, 0.96f).At(0.35f, 0.62f, 0).Paint(Props.Iron.Lighter(0.3f)));

    /// <summary>
    /// The profile is given as radius and height: up the outside, over the lip at 1.15 and down the
    /// inside to 0.9. It has no surface within, so each scene lays a Pool in it.
    /// </summary>
    private static Shape Vat() =>
        Shapes.Lathe(12, (0.55f, 0), (1, 0.35f), (1.1f, 0.8f), (1, 1.05f), (1.12f, 1.15f), (0.95f, 1.12f), (0.95f, 0.9f))
            .Paint(0x8A4028, Props.Iron);
}
