/*
 * Scripts the two cutscenes of the bamboo pass as cues on a Director. Each method dresses the set,
 * then calls Shot for each camera move between two framings; the times in the cues that follow
 * count from the start of that shot, so a cue belongs after its Shot. Pieces and actors keep their
 * state from one shot to the next. Those brought in after the first shot call Appear, which keeps
 * them out of sight until then.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>From hiding, the hero sees soldiers herd the dead toward the valley.</summary>
    private static void TheHerd(Director film)
    {
        film.Prop(Props.Rock(0.75f, 0x8C9488, 0x8CB858, new Dice(4)), 1.7f, 0, 0.3f);
        Actor hero = film.Hero(0, -4, 0);

        film.Shot(3.2f, From(0.3f, 0.8f, -8.4f).On(0, 2.4f, 4), From(0.2f, 2.4f, -6.6f).On(0, 2.2f, 4));
        film.TenseMusic();
        // He reaches the rock's near side at 3.2, just as the shot ends, and crouches there. He
        // stays down until the Idle cue 1.4 seconds into the last shot.
        hero.Go(0, 2, 0, -0.8f).Do(Act.LookAround, 2).Feel(Feeling.Fear, 1.9f).Go(2.7f, 0.5f, 1.8f, -0.9f).Face(-40, 3.2f)
            .Do(Act.Crouch, 3.2f);
        film.Sound(Sounds.ZombieGroans[0], 1.8f);
        film.Say("STORY_NOT_ALONE");

        film.Shot(4, From(-1, 2.6f, 1).On(0, 1.5f, 9), From(-0.6f, 2.8f, -0.6f).On(0, 1.2f, 7));
        film.Cast(EnemyKind.Shambler, -0.6f, 7.4f, 180).Go(0, 9, -0.5f, -0.5f).Appear();
        film.Cast(EnemyKind.Biter, 0.6f, 8.2f, 180).Go(0, 9, 0.4f, 0.6f).Appear();
        // Each walk starts when the one before ends. The middle one covers 1.3 units in half a
        // second, far faster than the rest, as a lurch from the sentry's blow; the impact and the
        // cry at 2.2 fall on its start.
        Actor straggler = film.Cast(EnemyKind.Shambler, -0.2f, 9.4f, 180).Go(0, 2.2f, -0.1f, 8.2f).Go(2.2f, 0.5f, -0.2f, 6.9f);
        // The last walks of the herd all end at 9, beyond this shot and the next, which last 8
        // together, so nobody comes to a halt on screen.
        straggler.Go(2.7f, 6.3f, -0.4f, 2).Appear();
        film.Cast(EnemyKind.Sentry, 0.2f, 11.4f, 180).Go(0, 1.7f, 0.2f, 9.7f).Do(Act.Attack, 1.75f).Go(2.8f, 6.2f, 0.5f, 4)
            .Appear();
        film.Cast(EnemyKind.Guard, -1, 11.6f, 180).Go(0, 2.6f, -1, 9.4f).Do(Act.Point, 2.6f).Go(4.2f, 4.8f, -0.8f, 5).Appear();
        film.Effect(0, 1, 8.5f, Impact(Color.White, 0.4f)).Appear(2.2f);
        film.Sound(Sounds.HumanAttacks[0], 1.9f);
        film.Sound(Sounds.ZombieHurts[0], 2.2f);
        film.Say("STORY_DRIVEN", 0.3f, seconds: 4.4f);

        film.Shot(4, From(1.8f, 2.2f, -6).On(1.1f, 1.5f, 2), From(1.3f, 1.8f, -6.4f).On(1, 2.1f, 2));
        hero.Do(Act.Idle, 1.4f).Feel(Feeling.Resolve, 1.4f);
        film.ChapterTitle(1.2f);
    }

    /// <summary>The captain falls, and his cart spills a glowing salt that trails on toward the river.</summary>
    private static void TheTrail(Director film)
    {
        film.Prop(Props.Cart(Props.Sack(0xE0C890).Row(2, 0.6f)).Scale(1.2f), 1.7f, 0, 4.2f, heading: 70);
        Piece barrel = film.Prop(SaltBarrel().Yaw(180), 0.7f, 0, 2.2f);
        Actor captain = film.Cast(EnemyKind.Guard, 0.1f, 0.8f, 10).Do(Act.LookAround);
        Actor hero = film.Hero(0.1f, -3.5f, 350);

        film.Shot(3.2f, From(2.6f, 1.6f, -7).On(-0.3f, 1.2f, -0.8f), From(2.6f, 1.3f, -4.6f).On(0.1f, 1.1f, 0.6f));
        film.TenseMusic();
        hero.Go(0, 1.7f, -0.3f, -0.6f, Act.Sneak).Feel(Feeling.Resolve);
        Strike(film, hero, captain, at: 1.8f);
        // The barrel lands at 2.7, and the crash, the spill, its glow and its lamp all wait for
        // that moment. Move them together.
        barrel.Tilt(2.3f, 0.4f, roll: 82).Glide(2.3f, 0.4f, 0.9f, 0.36f, 2.4f);
        film.Sound(Sounds.Crash, 2.7f, volume: 0.35f);
        film.Prop(Spill(), -0.2f, 0, 2.4f).Appear(2.7f).Grow(2.7f, 0.4f, 0.1f, 1);
        film.Effect(-0.2f, 0.2f, 2.4f, Aura(Salt.WithAlpha(0.5f), 2), Glints(Salt, 0.5f)).Appear(2.7f);
        film.Lamp(Salt, -0.2f, 0.8f, 2, range: 3).Appear(2.7f);

        film.Shot(3.6f, From(0.4f, 2.2f, -2.2f).On(0, 0.8f, 2.8f), From(0, 1.6f, -1.4f).On(0, 0.9f, 2.8f));
        captain.Vanish();
        hero.Cut(-0.55f, 3.4f, 160).Do(Act.Kneel, 0.2f).Feel(Feeling.Fear, 0.8f);
        film.Sound(Sounds.Suspicion, 0.8f);
        film.Say("STORY_GLOWING_SALT");

        film.Shot(3.6f, From(0, 1.5f, -1).On(0, 1.4f, 8), From(0, 3.2f, -1.6f).On(0, 2.6f, 10));
        film.CalmMusic();
        // Six small spills, from z 4.6 to 12.1, alternate between x 0 and 0.5. The hero's walk to
        // z 13 passes the last of them, and ends at 3.9, after the cut at 3.6.
        for (int step = 0; step < 6; step++) film.Prop(Spill().Scale(0.4f), step % 2 * 0.5f, 0.03f, 4.6f + step * 1.5f).Appear();
        hero.Do(Act.Idle).Feel(Feeling.Resolve).Go(0.5f, 3.4f, -0.3f, 13);
        film.Say("STORY_TO_THE_RIVER");
    }
}
