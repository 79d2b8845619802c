/*
 * Scripts two cutscenes at a snowbound monastery: the hero finding it besieged, and the abbot
 * handing over a flask of bell-water. The first moves its attackers relative to where they stand,
 * so their starting places decide the rest. The second tells its story through colour and through
 * two flasks that trade visibility. The helper that puts such a flask in a hand also serves the
 * palace scene, where the hero pours it out, so a change to it shows in both.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>The hero wades through the snow to find the dead at the monastery's door.</summary>
    private static void TheSiege(Director film)
    {
        // Turns the snow into a steady wind across the hero's path. Flakes start around x -3 and
        // drift mainly toward +x; at 3 to 5 units per second for 1.6 s they cover roughly 4.8 to 8
        // units, enough to pass x 0. StartsFull keeps the air from being empty in the first
        // frames.
        film.Effect(-3, 2, -1, Climate.Snow(70) with
        {
            Loops = true,
            StartsFull = true,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(5, 5, 8),
            Speed = (3, 5),
            Life = 1.6f,
            Direction = Vector3.Normalize(new Vector3(1, -0.3f, -0.2f)),
            Size = (0.04f, 0.09f),
        });
        Actor hero = film.Hero(0, -3.4f, 0);
        Actor monk = film.Cast(Figures.Monk(), 0, 13.6f, 180).Do(Act.Cower);
        Actor[] dead =
        [
            film.Cast(EnemyKind.Spitter, -1.1f, 9.6f, 15), film.Cast(EnemyKind.Shambler, 1.2f, 9.2f, -15),
            film.Cast(EnemyKind.ShieldZombie, -1.7f, 8, 15),
        ];

        film.Shot(3.8f, From(1.4f, 1, 4).On(0, 1.5f, -3), From(1, 1.2f, 4.4f).On(0, 1.4f, 0));
        film.Silence();
        film.Sound(Sounds.Steam, volume: 0.25f, pitch: 0.5f);
        hero.Go(0, 3, 0, 0, Act.Sneak).Do(Act.Gaze, 3).Feel(Feeling.Joy, 2.4f);
        film.Sound(Sounds.TempleBell, 2.4f);
        film.Say("STORY_A_BELL");

        film.Shot(3.4f, From(0, 2.8f, 3.6f).On(0, 2, 14), From(0, 2.2f, 6).On(0, 2, 14));
        film.TenseMusic();
        monk.Do(Act.Wave, 0.8f);
        foreach ((int index, Actor besieger) in dead.Index())
        {
            // The dead advance 1.9 units and close in by a tenth toward the middle: the spitter
            // goes from x -1.1, z 9.6 to -0.99, 11.5. They arrive at 2 s and begin to strike at 2,
            // 2.2 and 2.4 s.
            besieger.Go(0, 2, besieger.Spot.X * 0.9f, besieger.Spot.Z + 1.9f).Do(Act.Attack, 2 + index * 0.2f);
        }

        film.Sound(Sounds.ZombieGroans[1], 0.6f);
        film.Say("STORY_BESIEGED");

        film.Shot(3.6f, From(0.4f, 0.9f, -5).On(0, 2.2f, 4), From(0.2f, 2.4f, -4.4f).On(0, 3, 8));
        // The run ends at 3.8 s, after the 3.6 s shot, so the scene closes with the hero still
        // charging.
        hero.Feel(Feeling.Resolve).Go(1.2f, 2.6f, 0.2f, 7.4f);
        film.ChapterTitle(0.8f);
    }

    /// <summary>The abbot rings the bell over moonlit water, and gives the hero the last flask of it.</summary>
    private static void TheFlask(Director film)
    {
        film.Light(Mood.Moonlit);
        film.Prop(Props.Bell().Scale(1.7f, 1.9f, 1.7f), 0, 0, 3.2f);
        film.Prop(Basin(0.55f), 0, 0, 1.3f);
        // This dark blue is also the starting colour of the later change to Moonwater. The two
        // must stay equal, or the water jumps in colour when the bell takes effect.
        Piece water = film.Prop(Pool(0.55f), 0, 0, 1.3f).Dye(0, 0, 0x34447C, 0x34447C);
        film.Lamp(Flame, 0, 1.8f, -2.2f, range: 5);
        Actor abbot = film.Cast(Figures.Monk(), 1.1f, 1.6f, 250);
        Actor hero = film.Hero(-1.1f, 0.6f, 75).Do(Act.Kneel).Feel(Feeling.Sorrow);

        // The monks pray with their eyes shut.
        film.Cast(Figures.Monk(), -1.3f, 5, 170).Do(Act.Bow, 1.6f).Feel(Feeling.Asleep, 1.7f);
        film.Cast(Figures.Monk(), 1.4f, 5.4f, 190).Do(Act.Bow, 1.7f).Feel(Feeling.Asleep, 1.8f);

        film.Shot(5, From(0.4f, 3.6f, -6).On(-8, 26, 80), From(0, 2, -5).On(0, 1.3f, 2));
        film.Silence();
        abbot.Do(Act.Raise, 1).Feel(Feeling.Asleep, 1.4f);
        film.Sound(Sounds.TempleBell, 1.6f, volume: 0.7f);
        // Ripples and glow begin 0.6 s after the bell at 1.6 s, together with the water's change
        // of colour, so the sound seems to cause them.
        film.Effect(0, 0.3f, 1.3f, Sparks.Ripple(Moonwater, 7, life: 1.6f), Aura(Moonwater.WithAlpha(0.3f), 2.4f),
            Sparks.Motes(Moonwater, 0.45f, 14)).Appear(2.2f);
        water.Dye(2.2f, 1, 0x34447C, Moonwater);
        film.CalmMusic(3);
        film.Say("STORY_BELL_WATER", 0.4f);

        film.Shot(4, From(0, 1.3f, -5).On(0, 1.25f, 0), From(0, 1.15f, -4.3f).On(0, 1.2f, 0));
        abbot.Cut(0.82f, -0.3f, 245).Feel(Feeling.Resolve).Do(Act.Offer).Do(Act.Bow, 2.3f);
        hero.Cut(-0.78f, -0.3f, 115).Do(Act.Stand).Feel(Feeling.Plain).Do(Act.Offer, 1.2f).Feel(Feeling.Resolve, 1.2f);
        // The handover is a swap: the abbot's flask vanishes at 2 s and the hero's own appears at
        // that same moment. The hero's hands are already out from 1.2 s, and the abbot bows only
        // at 2.3 s, when his are empty.
        Cure(abbot).Appear().Vanish(2);
        Cure(hero).Appear(2);
        film.Sound(Sounds.Unlock, 2);
        film.Say("STORY_LAST_FLASK");

        film.Shot(3, From(-0.2f, 1, -4).On(-0.4f, 1.5f, 0), From(-0.6f, 0.7f, -4.4f).On(-0.5f, 1.9f, 0));
        // Moves the abbot well to the right, away from the close view of the hero, who still holds
        // the second flask.
        abbot.Cut(2.6f, 1, 250);
        hero.Face(170).Do(Act.Raise, 0.1f).Feel(Feeling.Joy, 0.1f);
        film.Sound(Sounds.Reveal);
        film.Flash(Moonwater, 0.45f, seconds: 0.4f);
    }

    /// <summary>Puts the flask of bell-water into someone's hand.</summary>
    private static Piece Cure(Actor bearer)
    {
        Piece flask = bearer.Hold(Flask(Moonwater));
        // The shine sits on a child node a little above and in front of the flask's origin, so it
        // follows the hand. The piece is returned for the caller to time, since the flask may have
        // to appear or vanish in mid-shot.
        flask.Node.With(new Node("Shine").At(0, 0.14f, 0.08f)
            .With(new Particles(Aura(Moonwater.WithAlpha(0.6f), 1.1f), Glints(Moonwater, 0.2f))));
        return flask;
    }
}
