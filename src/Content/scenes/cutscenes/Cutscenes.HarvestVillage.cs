/*
 * Scripts two village cutscenes, a feast that the dead break up and a vigil at a sickbed, as
 * ordered calls on a Director. Calls before the first Shot set the stage. A Shot then gives a
 * length with an opening and a closing framing, and the times in the calls after it count in
 * seconds from that shot's start, so moving a cue past a Shot changes when it plays. Actors and
 * Pieces stay in locals because later shots move, dye or hide the same ones, which carry on from
 * their last place unless Cut sets them elsewhere.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>The dead overrun the harvest feast, and the hero's little sister takes the plague.</summary>
    private static void TheFeast(Director film)
    {
        film.Light(Mood.Sunset);
        film.Prop(Bonfire(), -1.5f, 0, 2.2f);
        film.Lamp(Flame, -1.2f, 1.2f, 1.6f);
        Piece fire = film.Effect(-1.5f, 0.3f, 2.2f, Fire(1));
        Piece lanterns = film.Effect(0, 4, 13, Lanterns(rate: 2, width: 12, depth: 14));
        Actor hero = film.Hero(0.62f, -0.9f, 235, isArmed: false).Do(Act.Offer);
        Actor sister = film.Cast(Sister(), -0.55f, -1.3f, 120).Do(Act.Dance).Feel(Feeling.Joy);
        hero.Feel(Feeling.Joy);
        Actor[] dancers =
        [
            film.Cast(Farmer(), 1.3f, 2.6f, 205).Do(Act.Dance),
            film.Cast(Grandmother(), -0.1f, 3.2f, 190).Do(Act.Dance),
            film.Cast(Farmer(), -1.3f, 4.2f, 165).Do(Act.Dance),
        ];
        Piece gift = film.Prop(SkyLantern(), -0.02f, 1.02f, -1.38f);
        gift.Node.With(new Particles(Aura(Flame.WithAlpha(0.6f), 1.5f) with { Offset = Vector3.Up * 0.2f }));

        film.Shot(3.2f, From(0.4f, 5.5f, -8.6f).On(0, 5.1f, 6), From(0.2f, 1.9f, -7.2f).On(0, 1.9f, 2));
        film.CalmMusic();
        // The line is held for 4.8 s over a 3.2 s shot, so it runs 1.6 s into the next one.
        film.Say("STORY_FEAST", seconds: 4.8f);

        film.Shot(2.2f, From(-0.2f, 1.1f, -5.6f).On(0.05f, 1.15f, -1), From(0.15f, 1, -5.6f).On(0.12f, 1.5f, -1));
        // The rise ends at 4.3 s, well past this 2.2 s shot, so the lantern is still climbing when
        // the view changes. EaseIn gives it a slow start out of the hands.
        gift.Glide(0.3f, 4, 0.2f, 6, 0, Curve.EaseIn);
        sister.Do(Act.Cheer, 0.4f);
        hero.Do(Act.Gaze, 0.7f);
        film.Sound(Sounds.Unlock, 0.4f, volume: 0.35f);

        film.Shot(3.2f, From(0, 1.4f, 2.2f).On(0, 3.6f, 14), From(0, 0.9f, 3.2f).On(0, 2.5f, 14));
        film.Silence();
        film.Light(Mood.Plague, seconds: 0.8f);
        film.Flash(Salt);
        film.OnSummit(Blight()).Appear();
        film.Lamp(Salt, 0, 1.4f, 8).Appear();
        film.Sound(Sounds.BruteSlam, pitch: 0.7f);
        film.Say("STORY_THE_DEAD_CAME", 0.5f);
        lanterns.Vanish();
        fire.Vanish();
        foreach ((int index, Actor dancer) in dancers.Index())
        {
            // Gathers the dancers into a shallow wedge at x -1, 0 and 1 and z 1.2, 1.6 and 1.2,
            // with heading 0 so that they look along +z at the dead.
            dancer.Cut(index - 1, 1.2f + index % 2 * 0.4f, 0).Do(Act.Cower).Feel(Feeling.Fear);
        }
        Actor howler = film.Cast(EnemyKind.Howler, 0.1f, 10, 180).Go(0, 1.3f, 0, 8.6f).Do(Act.Howl, 1.3f);
        Actor[] horde =
        [
            film.Cast(EnemyKind.Shambler, -0.9f, 12, 180).Go(0, 3.1f, -0.95f, 9),
            film.Cast(EnemyKind.Spitter, 1, 12.4f, 180).Go(0, 3.1f, 1, 9.6f),
            film.Cast(EnemyKind.Brute, -0.4f, 14.5f, 180).Go(0, 3.1f, -0.5f, 11.6f),
        ];
        // The howler is appended only for this call. Left out of the array, it does not shift the
        // indices that place the horde in the next shot.
        foreach (Actor dead in horde.Append(howler)) dead.Appear();
        film.Sound(Sounds.Howl, 1.9f);
        film.Shake(1.9f, seconds: 1);

        film.Shot(2.3f, From(0.3f, 1.5f, -6.6f).On(0, 1.3f, 0), From(0.1f, 1.2f, -5.8f).On(-0.1f, 1.1f, 0));
        film.TenseMusic();
        // The first dancer flees to x -4 and the other two to x 3 and 4, which leaves the middle
        // to the hero and the sister. They vanish at 2.2 s, just as they arrive.
        foreach ((int index, Actor dancer) in dancers.Index()) dancer.Go(0, 2.2f, index == 0 ? -4 : 2 + index, -4).Vanish(2.2f);
        foreach ((int index, Actor dead) in horde.Index())
        {
            // Index 1, the spitter, lands at x 0, z 7, where the spit below starts, so the array's
            // order matters. The walk of 3 units ends at 6.1 s and so lasts through this shot and
            // nearly all of the next (2.3 + 3.9 = 6.2 s).
            dead.Cut(index - 1, 6 + index, 180).Go(0.1f, 6, index * 1.2f - 1.2f, 3 + index);
        }

        howler.Vanish();
        film.Lamp(Flame, -0.6f, 1.4f, -3, range: 4).Appear();
        // She cowers until the spit lands at 0.9 s; the pallor spreads from then to 1.7 s, and the
        // sickness shows from 1 s.
        sister.Face(170).Do(Act.Cower).Feel(Feeling.Fear).Do(Act.Sicken, 1).Feel(Feeling.Sorrow, 1)
            .Dye(0.9f, 0.8f, Color.White, Pallor);
        hero.Face(0).Do(Act.Crouch).Feel(Feeling.Fear).Face(245, 1).Do(Act.Offer, 1.1f).Feel(Feeling.Sorrow, 1.1f);
        // The throw leaves at 0.2 s and flies for 0.7 s to the sister's place at x -0.55, z -1.3.
        // The landing at 0.9 s is repeated by hand in the dye, the burst, the splat and the shake,
        // so a change to the flight must be made in all of them.
        film.Effect(0, 1.2f, 7, Aura(Salt, 1.2f), Glints(Salt, 0.1f, rate: 50)).Appear(0.2f)
            .Toss(0.2f, 0.7f, -0.55f, 0.9f, -1.3f, 1.4f).Vanish(0.9f);
        film.Effect(-0.55f, 0.8f, -1.5f, [.. Impact(Salt, 0.7f), Glints(Salt, 0.35f)]).Appear(0.9f);
        film.Sound(Sounds.Spits[0], 0.2f);
        film.Sound(Sounds.Splat, 0.9f);
        film.Shake(0.9f);

        film.Shot(3.9f, From(-0.7f, 0.8f, -5.2f).On(0, 1.2f, -1), From(0.1f, 1.1f, -6.8f).On(0, 2.3f, 0));
        sister.Face(150).Do(Act.Kneel);
        hero.Do(Act.Kneel).Do(Act.Idle, 1.5f).Go(1.8f, 0.6f, 0.45f, 0).Do(Act.Gaze, 2.4f).Feel(Feeling.Resolve, 2.2f);
        film.Say("STORY_HOLD_ON");
        film.ChapterTitle(1.5f);
    }

    /// <summary>The village is quiet, but the sickness stays; the hero sets out for the light on the peak.</summary>
    private static void TheVow(Director film)
    {
        film.Light(Mood.Moonlit);
        film.Prop(Bonfire(), 1.5f, 0, 2);
        film.Effect(1.5f, 0.3f, 2, Fire(0.7f));
        film.Lamp(Flame, -0.6f, 1.2f, -1.2f);
        film.Prop(Sickbed(), -0.3f, 0, -0.9f);
        Actor sister = film.Cast(Sister(), -0.2f, -0.9f, 100).Do(Act.Lie).Feel(Feeling.Asleep);
        // A glide of zero seconds sets her height at once: the cot's mattress starts at 0.12 and
        // is 0.07 thick, so its top is at 0.19 and she lies at 0.2. The dye from Pallor to Pallor
        // likewise takes hold at once, so she is pale from the first frame.
        sister.Glide(0, 0, -0.2f, 0.2f, -0.9f).Dye(0, 0, Pallor, Pallor);
        film.Effect(-0.4f, 0.5f, -0.9f, Glints(Salt, 0.4f, rate: 5));
        Actor grandmother = film.Cast(Grandmother(), 0.6f, 0.2f, 205).Do(Act.Kneel).Feel(Feeling.Sorrow);
        Actor hero = film.Hero(-0.2f, 2.6f, 180, isArmed: false);
        film.OnSummit(Blight());

        film.Shot(4, From(0.9f, 3, -6.6f).On(0, 0.9f, 0), From(0.1f, 2.2f, -5.2f).On(0, 0.8f, -0.4f));
        film.CalmMusic();
        hero.Go(0.45f, 1.8f, -0.5f, 0.1f).Face(186, 1.8f).Do(Act.Kneel, 1.9f).Feel(Feeling.Sorrow, 1.6f);
        film.Say("STORY_SHE_SLEEPS");

        // The closing framing aims far off and high, at z 80, to bring in the Blight that was set
        // on the summit above.
        film.Shot(3.8f, From(0.2f, 1.3f, -5.6f).On(0, 1.5f, 0), From(0, 1.5f, -5.6f).On(0, 15, 80).Lens(42));
        grandmother.Do(Act.Idle).Face(10, 0.1f).Do(Act.Point, 0.5f).Feel(Feeling.Resolve, 0.5f);
        hero.Do(Act.Idle, 0.3f).Face(0, 0.5f).Do(Act.Gaze, 0.8f).Feel(Feeling.Resolve, 0.8f);
        film.Sound(Sounds.Howl, 1.8f, volume: 0.25f, pitch: 0.7f);
        film.Say("STORY_FROM_ABOVE", 0.5f);

        film.Shot(3.4f, From(0.3f, 1.2f, -4.4f).On(0, 2, 6), From(0, 3, -5).On(0, 3.4f, 8));
        film.Light(Mood.Sunset, seconds: 3);
        // The walk ends at 3.8 s, after the 3.4 s shot, so the hero is still on the way when the
        // scene closes.
        hero.Go(0.2f, 3.6f, 0, 11);
        grandmother.Do(Act.Wave, 0.4f).Feel(Feeling.Plain, 0.4f);
        film.Sound(Sounds.GameStart, 0.2f);
    }

    /// <summary>A low wooden cot with a straw mattress, a pillow and a red quilt folded at the foot.</summary>
    private static Shape Sickbed() =>
        Shapes.Block(1.56f, 0.13f, 0.86f, 0.03f).Paint(0x4A3020, 0x7A5234)
        + Shapes.Block(1.48f, 0.07f, 0.78f, 0.03f).Paint(0xCDBE9C, 0xEDE2C8).Up(0.12f)
        + Shapes.Block(0.26f, 0.08f, 0.5f, 0.04f).Paint(0xE8E0D8, 0xFFFAF0).At(-0.56f, 0.18f, 0)
        + Shapes.Block(0.5f, 0.05f, 0.82f, 0.02f).Paint(0x8A2C2C, 0xC0443C).At(0.5f, 0.19f, 0)
        + Shapes.Block(0.06f, 0.055f, 0.83f).Paint(0xC8962C, 0xFFC83D).At(0.36f, 0.19f, 0);
}
