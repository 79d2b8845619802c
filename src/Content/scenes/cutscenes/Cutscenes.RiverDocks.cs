/*
 * Scripts two cutscenes on a quay: salt being shipped while the hero looks on, and the hero's leap
 * onto a departing barge. Several glides are longer than the shot that starts them, so that cargo
 * and boat keep moving across the cuts. Things that travel together are not attached to each
 * other; they stay together only because their separate moves have matching times and distances.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>Barrels of the salt leave the quay by the boatload.</summary>
    private static void TheCargo(Director film)
    {
        film.Prop(SaltBarrel().Row(2, 0.85f) + SaltBarrel().Up(0.92f), -1.3f, 0, 2.6f, heading: -15);
        film.Prop(Props.Crate(1, Props.Wood), 1.5f, 0, -0.4f, heading: 12);
        film.Lamp(Salt, -0.6f, 1.6f, 1.6f, range: 4);
        Piece barge = film.Prop(Barge(), 0.1f, Location.WaterLevel, 10.8f);
        Actor foreman = film.Cast(EnemyKind.Guard, 0.9f, 5.4f, 215);
        film.Cast(EnemyKind.Archer, -1.1f, 7.4f, 160);
        Actor porter = film.Cast(Farmer(), 0, 1, 0).Feel(Feeling.Sorrow);
        Piece load = film.Prop(SaltBarrel().Scale(0.8f), 0, 0, 1.9f);
        Actor hero = film.Hero(3.4f, -3.4f, 0);

        film.Shot(3.8f, From(1, 4.6f, -1.6f).On(0, 0.6f, 9), From(0, 3.4f, 0.4f).On(0, 1.2f, 12));
        film.TenseMusic();
        // At 11 s the glide outlasts the whole scene (3.8 + 3 + 3.8 = 10.6 s), so the barge does
        // not come to rest in any shot.
        barge.Glide(0, 11, 0.6f, Location.WaterLevel, 17);
        film.Say("STORY_BOATLOADS", seconds: 6.2f);

        film.Shot(3, From(2.6f, 2.8f, -2.4f).On(-0.2f, 1.2f, 3), From(2.2f, 2.6f, -1).On(0.1f, 1.2f, 4.4f));
        porter.Go(0, 6, 0, 5.6f, Act.Sneak);
        // Keeps the barrel 0.9 ahead of the porter: he goes from z 1 to 5.6 and it goes from 1.9
        // to 6.5, both 4.6 units in the same 6 s. Change one move and the barrel slides away from
        // him or into him.
        load.Glide(0, 6, 0, 0, 6.5f);
        foreman.Do(Act.Point, 0.6f);
        film.Sound(Sounds.HumanAttacks[1], 0.7f);

        film.Shot(3.8f, From(1.6f, 1.5f, -7.6f).On(1.1f, 1.6f, 0), From(0.8f, 1.9f, -7.2f).On(0.6f, 2.2f, 2));
        hero.Go(0, 1.2f, 1.3f, -1.6f, Act.Sneak).Face(-25, 1.2f).Do(Act.Crouch, 1.2f).Feel(Feeling.Resolve, 1.2f);
        film.ChapterTitle(1);
    }

    /// <summary>The barrels bear the king's seal; the hero leaps aboard the last boat.</summary>
    private static void TheSeal(Director film)
    {
        film.Light(Mood.Sunset);
        film.Prop(SaltBarrel().Scale(1.25f), 0.4f, 0, 2);
        film.Prop(SaltBarrel(), 1.4f, 0, 2.8f, heading: 20);
        film.Effect(0.4f, 1.2f, 2, Glints(Salt, 0.4f));
        film.Lamp(Salt, 0.2f, 1.8f, 1, range: 3);
        Actor hero = film.Hero(-0.8f, 5, 180);
        Piece barge = film.Prop(Barge(), 0, Location.WaterLevel, 10.6f);

        film.Shot(2.6f, From(0.4f, 1.8f, -4).On(0, 1.2f, 3), From(0, 1.4f, -3).On(-0.1f, 1.1f, 2));
        film.TenseMusic();
        hero.Go(0, 1.7f, -0.7f, 1.7f).Face(125, 1.7f).Do(Act.Kneel, 1.8f).Feel(Feeling.Fear, 2);

        film.Shot(3, From(0.1f, 1.3f, -2.6f).On(-0.1f, 1.15f, 1.5f), From(0.1f, 1.2f, -1.9f).On(-0.15f, 1.15f, 1.5f));
        film.Sound(Sounds.GameStart, 0.3f, pitch: 0.75f);
        film.Say("STORY_ROYAL_ORDER");

        film.Shot(5, From(-0.9f, 1.5f, 0.4f).On(0, 1.4f, 10), From(-0.2f, 2.4f, 4.6f).On(0, 2.2f, 16));
        // The run reaches the quay's end at z 7.9 after 0.9 s, exactly when the leap starts. The
        // crouch at 1.4 s takes the landing.
        hero.Cut(-0.4f, 3.6f, 0).Go(0, 0.9f, 0, 7.9f).Do(Act.Cheer, 0.8f).Do(Act.Crouch, 1.4f).Do(Act.Gaze, 2.2f)
            .Feel(Feeling.Resolve, 2.2f);
        // The leap lasts 0.55 s and so lands at 1.45 s, where the glide and the thud begin. From
        // there the hero covers 4 units in 4 s, the same rate as the barge.
        hero.Toss(0.9f, 0.55f, 0, 0, 10.5f, height: 1.2f).Glide(1.45f, 4, 0, 0, 14.5f);
        // The barge covers 5.45 units in 5.45 s. At the landing it is at about z 12.05 with the
        // hero at 10.5, and at the end it is at 16.05 with the hero at 14.5, so the hero stays
        // 1.55 behind its centre, at the stern. Both moves end after the 5 s shot.
        barge.Glide(0, 5.45f, 0, Location.WaterLevel, 16.05f);
        film.Sound(Sounds.Dash, 0.9f);
        film.Sound(Sounds.BodyFall, 1.45f);
        film.CalmMusic(1.5f);
        film.Say("STORY_FOLLOW", 1.5f);
    }

    /// <summary>Its bow points along +z, and there is room to stand at its stern.</summary>
    private static Shape Barge() =>
        Props.Boat(0x7A4A34, Shape.Empty).Scale(1.5f, 1.3f, 1.7f).Yaw(90)
            + SaltBarrel().Scale(0.85f).Row(2, 0.72f).Row(2, 0, 0, 0.8f).At(0, 0.3f, 0.3f);
}
