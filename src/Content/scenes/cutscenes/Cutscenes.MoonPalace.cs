/*
 * Scripts two cutscenes around a poisoned spring: the meeting with the king, and his fall with the
 * cure that follows. Both build the spring through one helper, which hands back its water and
 * fumes so that the second scene can clear them; the first leaves them as they are. The second
 * scene also moves to the village partway through, and the people it casts after that move play
 * out the ending there. Within a shot, matching cue times tie movement, light, sound and particles
 * together.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>
    /// Shared by the basin and the pool inside it, so that the water keeps fitting its rim when the
    /// size changes.
    /// </summary>
    private const float SpringRadius = 1.15f;

    /// <summary>The deathless king waits at the spring that he has poisoned.</summary>
    private static void TheKing(Director film)
    {
        Spring(film, z: 4.4f);
        Actor king = film.Cast(Figures.King(), 0, 6.6f, 0);
        Actor[] guards = [film.Cast(EnemyKind.EliteGuard, -1.9f, 3, 170), film.Cast(EnemyKind.EliteGuard, 1.9f, 3, 190)];
        Actor hero = film.Hero(0.3f, -4.4f, 0);

        film.Shot(3.8f, From(-0.5f, 4.6f, -8.8f).On(0, 2.6f, 14), From(-0.5f, 2.6f, -7.6f).On(0, 2, 6));
        film.TenseMusic();
        hero.Go(0, 3.4f, 0.4f, -1.6f).Feel(Feeling.Resolve);
        film.Say("STORY_THE_SPRING");

        film.Shot(3.8f, From(0, 0.9f, 0.4f).On(0, 2.2f, 6.6f), From(0, 1.1f, 1.8f).On(0, 2.4f, 6.6f));
        // The king was cast with heading 0, his back to the camera, and turns round only now. His
        // raised arms at 0.7 s start the change of light, and the glow, roar and shake follow
        // within 0.2 s.
        king.Face(180, 0.2f).Do(Act.Raise, 0.7f).Feel(Feeling.Joy, 0.7f).Do(Act.Point, 2.4f).Feel(Feeling.Resolve, 2.4f);
        film.Light(Mood.Plague, 0.7f, seconds: 1);
        film.Effect(0, 2, 7.4f, Aura(Salt.WithAlpha(0.7f), 7), Sparks.Motes(Salt, 1.4f, 18)).Appear(0.9f);
        film.Sound(Sounds.BruteRoars[1], 0.8f, pitch: 0.75f);
        film.Shake(0.9f, seconds: 1);
        film.Say("STORY_FOREVER", 0.4f);

        film.Shot(1.8f, From(1.2f, 1.2f, 2.4f).On(0.4f, 1.4f, -1.6f), From(0.9f, 1.3f, 1.6f).On(0.4f, 1.4f, -1.6f));
        film.Lamp(Moonwater, 0.8f, 1.8f, 0.2f, range: 4).Appear();
        hero.Do(Act.Attack, 0.6f);
        film.Sound(Sounds.Equip, 0.6f);

        film.Shot(3.4f, From(-0.2f, 1.4f, -6.6f).On(0.2f, 2.2f, 2), From(-0.3f, 2.4f, -7.8f).On(0.2f, 2.8f, 2));
        // The guards close in from x -1.9 and 1.9 to about -1.05 and 1.05, which bars the way to
        // the spring. They arrive at 1 s and turn to heading 180 at that moment.
        foreach (Actor guard in guards) guard.Go(0.1f, 0.9f, guard.Spot.X * 0.55f, 2).Face(180, 1);
        film.ChapterTitle(0.7f);
    }

    /// <summary>The king falls, the spring runs clear, and at home the sick stand up.</summary>
    private static void TheDawn(Director film)
    {
        film.Light(Mood.Plague);
        (Piece water, Piece fumes) = Spring(film, z: 4.4f);
        Actor king = film.Cast(Figures.King(), 0.3f, 1.6f, 195);
        Actor hero = film.Hero(-0.9f, -3.4f, 10);

        film.Shot(3, From(1.6f, 0.9f, -6).On(0, 1.7f, 0), From(2.2f, 1.2f, -4.4f).On(0, 1.5f, 1));
        film.Silence();
        king.Do(Act.Raise).Feel(Feeling.Resolve).Feel(Feeling.Fear, 0.6f);
        hero.Go(0, 0.8f, -0.5f, 0).Feel(Feeling.Resolve);
        // The blow is timed for the end of the hero's 0.8 s run, so the two numbers must change
        // together.
        Strike(film, hero, king, at: 0.8f);
        film.Flash(Color.White, 1);
        // The dust and motes burst 0.1 s before the king vanishes, which covers his disappearance.
        // Loops is off so that the motes come once and do not keep rising.
        film.Effect(0.4f, 0.5f, 2.2f, Sparks.Dust(Salt, 16, 5), Sparks.Motes(Salt, 0.9f, 40) with { Loops = false }).Appear(2);
        king.Vanish(2.1f);
        film.Sound(Sounds.Steam, 2, volume: 0.4f);
        film.Say("STORY_REIGN_ENDS", 0.9f);

        film.Shot(3.8f, From(0, 2, -0.8f).On(-0.2f, 1.1f, 4.6f), From(0, 2.4f, -2.4f).On(-0.1f, 1.8f, 4.6f));
        hero.Cut(-0.85f, 5.6f, 150).Do(Act.Pour);
        Cure(hero).Appear();
        // The stream falls from 0.3 to 1.6 s between the hero's hand and the middle of the spring.
        // Its point lies about 0.65 from the centre at x 0, z 4.4, well inside the radius of 1.15.
        film.Effect(-0.35f, 1.05f, 4.95f,
            Glints(Moonwater, 0.03f, rate: 70) with { Direction = Vector3.Down, Gravity = 4, Life = 0.5f })
            .Appear(0.3f).Vanish(1.6f);
        fumes.Vanish(1);
        // The cure runs in steps: the colour turns from 0.8 to 1.6 s, the fumes stop at 1 s, the
        // bell rings at 1.3 s, and ripples and dawn light begin at 1.4 s. Salt is the colour that
        // the helper gave the water, so the change starts without a jump.
        water.Dye(0.8f, 0.8f, Salt, Moonwater);
        film.Effect(0, 0.3f, 4.4f, Sparks.Ripple(Moonwater, 14, life: 1.8f),
            Sparks.Motes(Moonwater, 1, 30) with { Speed = (1.5f, 4) }).Appear(1.4f);
        film.Sound(Sounds.TempleBell, 1.3f, volume: 0.7f);
        film.Light(Mood.Dawn, 1.4f, seconds: 2.2f);
        film.CalmMusic(2);
        hero.Do(Act.Gaze, 2.2f).Feel(Feeling.Joy, 2.2f);
        film.Say("STORY_RIVERS_CLEAR", 0.6f);

        film.Shot(3.6f, From(0, 1.8f, -6).On(0, 1, 0), From(0, 1.2f, -5.2f).On(0, 1.2f, 0));
        // The move comes before the villagers are cast, so they belong to the new place; the flash
        // after it softens the change.
        film.MoveTo(Place.HarvestVillage);
        film.Flash(Palette.Parchment, seconds: 0.8f);
        Actor sister = film.Cast(Sister(), -0.45f, -1, 150);
        Actor[] healed = [sister, film.Cast(Farmer(), -1.1f, 1.8f, 160), film.Cast(Farmer(), 1.3f, 2.6f, 200)];
        foreach ((int index, Actor sick) in healed.Index())
        {
            // The index staggers the sick by a quarter second: they rise at 1.2, 1.45 and 1.7 s,
            // and dance one second after rising. Lie has no time and so holds from the shot's
            // start.
            sick.Do(Act.Lie).Do(Act.Rise, 1.2f + index * 0.25f).Do(Act.Dance, 2.2f + index * 0.25f)
                .Dye(0.3f, 1, Pallor, Color.White);
            film.Effect(sick.Spot.X, 0.2f, sick.Spot.Z, Glints(Moonwater, 0.5f, rate: 16)).Vanish(1.6f);
        }

        film.Cast(Grandmother(), 0.2f, 1, 200).Do(Act.Kneel).Feel(Feeling.Sorrow).Do(Act.Cheer, 1.6f).Do(Act.Dance, 3.2f);
        // This is a second, unarmed hero actor for the village; the one at the spring is not
        // reused. He stops at 2.1 s, turns, and cheers just after.
        Actor brother = film.Hero(1.3f, 0.7f, 210, isArmed: false).Go(1.2f, 0.9f, 0.7f, -0.8f).Face(220, 2.1f)
            .Do(Act.Cheer, 2.2f);
        film.Sound(Sounds.Revive, 0.9f);
        film.Say("STORY_GOOD_MORNING", 1, seconds: 4.4f);

        film.Shot(4.5f, From(0, 1.2f, -6.4f).On(0, 1.7f, 0), From(0, 2, -8.8f).On(0, 3.1f, 2));
        brother.Do(Act.Dance, 0.3f);
        film.Effect(0, 2.5f, 11, Lanterns(rate: 4, width: 11, depth: 14)).Appear();
        film.Sound(Sounds.Win, 0.2f);
        film.Title("Ostrune", "STORY_THE_END", 1.6f);
    }

    /// <summary>The poisoned spring: its water, and the fumes that rise from it.</summary>
    private static (Piece Water, Piece Fumes) Spring(Director film, float z)
    {
        film.Prop(Basin(SpringRadius), 0, 0, z);
        film.Lamp(Moonwater, 0, 1.4f, z - 0.6f, range: 5);
        // The zero-second dye makes the water salt-coloured from the start. Both pieces are
        // returned because a caller needs them to change the water and end the fumes.
        return (film.Prop(Pool(SpringRadius), 0, 0, z).Dye(0, 0, Salt, Salt), film.Effect(0, 0.3f, z, Glints(Salt, 1, rate: 16)));
    }
}
