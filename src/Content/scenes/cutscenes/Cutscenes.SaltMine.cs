/*
 * Scripts two cutscenes in a salt mine: villagers digging under guard, and the hero breaking open
 * the pen that holds them. Groups of villagers are kept in arrays, and loops use the index to
 * spread their times or places so that they do not move as one. A person who has a part of their
 * own, the elder, is also kept in a local. Impacts are built from separate cues for effect, sound
 * and movement, which agree only through equal times.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>The missing villagers dig the salt under guard, until they drop.</summary>
    private static void TheDiggers(Director film)
    {
        film.Prop(Props.Crystals(Salt, new Dice(1), 7).Scale(1.3f, 1.5f, 1.3f), -1.5f, 0, 0.6f);
        film.Prop(Props.Crystals(Salt, new Dice(2), 7).Scale(1.3f, 1.8f, 1.3f), 1.6f, 0, 3);
        film.Lamp(Salt, -1, 1.2f, 0, range: 4);
        film.Lamp(Flame, 1, 2, 0);
        Actor elder = film.Cast(Farmer(), -0.3f, 0.9f, 250).Do(Act.Dig);
        Actor[] diggers = [elder, film.Cast(Farmer(), 0.4f, 3.3f, 110), film.Cast(Farmer(), -0.7f, 6.4f, 280)];
        // The elder is in the array too, so this gives him his sorrow and his pickaxe along with
        // the rest.
        foreach (Actor digger in diggers) digger.Feel(Feeling.Sorrow).Hold(Pickaxe(), Bone.RightHand);
        Actor overseer = film.Cast(EnemyKind.ShieldGuard, 0.7f, 9, 180);
        Actor hero = film.Hero(0.9f, -9.4f, 0);

        film.Shot(4.2f, From(0.2f, 3.6f, -6.6f).On(0, 1.8f, 5), From(0, 2, -4.6f).On(0, 1.3f, 3));
        film.TenseMusic();
        // Skips the elder, who has been digging since the set-up. The index restarts at 0 on the
        // slice, so the other two begin at 0 and 0.5 s and swing out of step.
        foreach ((int index, Actor digger) in diggers[1..].Index()) digger.Do(Act.Dig, index * 0.5f);
        for (int blow = 0; blow < 3; blow++)
        {
            // Sparks and clangs fall at 0.75, 1.95 and 3.15 s, between the elder and the crystals
            // on the left. They are timed by hand, so a change to his digging needs a change here.
            film.Effect(-1.1f, 0.5f, 0.5f, Impact(Salt, 0.35f)).Appear(0.75f + blow * 1.2f);
            film.Sound(Sounds.ShieldBlocks[0], 0.75f + blow * 1.2f, volume: 0.3f);
        }

        overseer.Go(0, 4, 0.6f, 5.2f);
        film.Say("STORY_OUR_PEOPLE");

        film.Shot(3, From(-0.6f, 0.9f, -3.6f).On(0.1f, 1.2f, 1), From(-0.2f, 0.7f, -3.2f).On(0.2f, 1.4f, 1));
        // He kneels at 0.8 s, the overseer reaches him at 1 s and points at 1.5 s, and he cowers
        // at 2 s in answer to the shout at 1.6 s.
        elder.Face(200).Do(Act.Sicken).Do(Act.Kneel, 0.8f).Do(Act.Cower, 2);
        overseer.Cut(0.7f, 2.4f, 200).Go(0, 1, 0.8f, 1.2f).Face(235, 1).Do(Act.Point, 1.5f).Feel(Feeling.Resolve, 1.5f);
        film.Sound(Sounds.HumanAttacks[0], 1.6f);
        film.Say("STORY_UNTIL_THEY_DROP");

        film.Shot(3.6f, From(0, 1.2f, -8.6f).On(0.2f, 1.8f, 0), From(-0.3f, 1.5f, -8).On(0.2f, 2.3f, 0));
        film.Lamp(Flame, 0, 2, -4.6f, range: 4).Appear();
        hero.Cut(1, -4, 340).Go(0, 1.3f, 0.6f, -3, Act.Sneak).Face(-5, 1.3f).Feel(Feeling.Resolve);
        film.ChapterTitle(0.9f);
    }

    /// <summary>The hero breaks the pen open; one of the freed sends him on to the monks.</summary>
    private static void TheChain(Director film)
    {
        Shape leaf = Shapes.Cylinder(0.035f, 1.5f, 4).Row(4, 0.4f) + Shapes.Box(1.5f, 0.08f, 0.06f).Row(2, 0, 1.1f).Up(0.75f);
        // The leaf is 1.5 wide and is shifted by half of that, so its outer edge, not its middle,
        // lies on the piece's origin. That edge becomes the hinge when the piece turns, and the
        // two leaves meet at x 0.
        Piece left = film.Prop(leaf.Paint(Props.Iron, Tailor.Iron).At(0.75f, 0, 0), -1.5f, 0, 2);
        Piece right = film.Prop(leaf.Paint(Props.Iron, Tailor.Iron).At(-0.75f, 0, 0), 1.5f, 0, 2);
        film.Prop(Props.Rock(1, 0x4C4658, 0x787088, new Dice(3)).Scale(1, 2.6f, 0.8f).At(2.4f, 0, 0).PairX(), 0, 0, 2.2f);
        film.Lamp(Flame, 0, 2, -1.6f);
        Actor elder = film.Cast(Grandmother(), 0.6f, 2.9f, 185);
        Actor[] freed = [film.Cast(Farmer(), -0.5f, 3, 175), film.Cast(Farmer(), 0.1f, 4.2f, 180),
            film.Cast(Farmer(), -0.9f, 5, 175)];
        foreach (Actor captive in freed) captive.Do(Act.Kneel).Feel(Feeling.Sorrow);
        elder.Feel(Feeling.Sorrow);
        Actor hero = film.Hero(-0.6f, -3, 0).Feel(Feeling.Resolve);

        film.Shot(3.6f, From(0.8f, 2.2f, -6.4f).On(-0.2f, 1.2f, 2), From(0.6f, 2.4f, -5.4f).On(-0.4f, 1.2f, 2));
        film.TenseMusic();
        // The hero arrives at 1.1 s and strikes at 1.15 s; the gate gives way at 1.35 s. From 1.9
        // s the hero steps aside to the left and clears the opening.
        hero.Go(0, 1.1f, -0.6f, 0.7f).Do(Act.Attack, 1.15f).Go(1.9f, 0.6f, -1.2f, -0.4f).Face(70, 2.5f).Do(Act.Stand, 2.5f);
        film.Effect(0, 0.9f, 1.8f, Impact(Palette.Gold)).Appear(1.35f);
        film.Sound(Sounds.Crash, 1.35f);
        film.Shake(1.35f);
        // The leaves reach out from their hinges in opposite directions, so opposite angles swing
        // both to the same side.
        left.Tilt(1.35f, 0.5f, yaw: -80, ease: Curve.EaseOut);
        right.Tilt(1.35f, 0.5f, yaw: 80, ease: Curve.EaseOut);
        film.CalmMusic(1.9f);
        film.Sound(Sounds.Win, 1.9f);
        foreach ((int index, Actor captive) in freed.Index()) captive.Do(Act.Cheer, 1.9f + index * 0.15f);
        film.Say("STORY_GO_HOME", 1.6f, seconds: 4);

        film.Shot(2.2f, From(-0.2f, 1, -6).On(-0.2f, 1.4f, 0), From(-0.4f, 1.1f, -6.4f).On(-0.2f, 1.4f, 0));
        elder.Cut(1.3f, 3, 200).Feel(Feeling.Joy);
        foreach ((int index, Actor captive) in freed.Index())
        {
            // The freed leave in single file: they start at z 1.4, 2.7 and 4 and walk 6.8 units,
            // so the gap of 1.3 holds. They vanish at 2.2 s, the shot's end, which leaves the last
            // shot to the hero and the elder.
            captive.Cut(0, 1.4f + index * 1.3f, 180).Go(0, 2.2f, 1.9f, index * 1.3f - 5.4f).Vanish(2.2f);
        }

        film.Shot(4.2f, From(-0.3f, 1.3f, -5.2f).On(-0.3f, 1.2f, 0), From(-0.3f, 1.2f, -4.4f).On(-0.3f, 1.3f, 0));
        hero.Cut(-1, -0.2f, 115).Feel(Feeling.Joy).Do(Act.Bow, 2.6f);
        // The elder's bow, turn and pointing are over before the hero bows in thanks at 2.6 s.
        elder.Cut(0.55f, 0, 240).Do(Act.Bow, 0.2f).Face(140, 1.9f).Do(Act.Point, 2.1f).Feel(Feeling.Resolve, 2.1f);
        film.Say("STORY_SEEK_THE_MONKS");
    }
}
