/*
 * Scripts two cutscenes at a merchant's stall: the sale of a flask that turns its buyer, and the
 * wrecking of the stall with the confession after it. A shared helper builds the table in both and
 * returns the flasks on it, which only the second scene needs, to make them vanish under the blow.
 * Actors that are wanted late are placed or hidden during the set-up and brought in by Cut or
 * Appear in their own shot.
 */
using static Ostrune.Content.Framing;
using static Ostrune.Content.Stagecraft;

namespace Ostrune.Content;

public static partial class Cutscenes
{
    /// <summary>
    /// Gives both the table's height and the level of the flasks, which stand 0.02 above the top.
    /// </summary>
    private const float CounterHeight = 0.62f;

    /// <summary>A merchant sells the salt as an elixir, and the first to drink it turns.</summary>
    private static void TheElixir(Director film)
    {
        Counter(film);
        Actor merchant = film.Cast(Figures.Merchant(), 0.1f, 3.3f, 180).Do(Act.Raise).Feel(Feeling.Joy);
        // Lifts him at once by 0.4, the height of the block that is set under him at the same x
        // and z. Change both together, or he floats or sinks.
        merchant.Glide(0, 0, 0.1f, 0.4f, 3.3f);
        merchant.Hold(Flask(Salt));
        film.Prop(Shapes.Block(1.2f, 0.4f, 1).Paint(Props.DarkWood), 0.1f, 0, 3.3f);
        Actor buyer = film.Cast(Farmer(), -0.5f, 0.6f, 15);
        Piece bought = buyer.Hold(Flask(Salt));
        Actor onlooker = film.Cast(Grandmother(), 1.1f, 1.2f, -30);
        Actor hero = film.Hero(0.9f, -9.5f, 0);

        film.Shot(4, From(0.6f, 4.4f, -6).On(0, 2.4f, 5), From(0.3f, 3, -4).On(0, 1.6f, 3));
        film.CalmMusic();
        buyer.Do(Act.Cheer, 1);
        onlooker.Do(Act.Cheer, 1.4f);
        // The flask is in the buyer's hand from the set-up but shows only from 3 s, just after the
        // coins sound at 2.6 s, so it reads as a purchase.
        bought.Appear(3);
        film.Sound(Sounds.CoinShower, 2.6f);
        film.Say("STORY_ELIXIR");

        film.Shot(4.2f, From(-0.4f, 1.3f, -4).On(-0.4f, 1.3f, 1), From(-0.5f, 0.9f, -3.2f).On(-0.5f, 1.3f, 1));
        // He drinks at 0.2 s and turns at 1.5 s, when the flask vanishes; the pallor is complete
        // at 2.6 s. The music stops at 1.4 s, so the howl and burst at 2.5 s break a silence, and
        // the others cower right after.
        buyer.Face(205).Do(Act.Drink, 0.2f).Do(Act.Turn, 1.5f).Dye(1.6f, 1, Color.White, Pallor);
        bought.Vanish(1.5f);
        film.Silence(1.4f);
        film.Light(Mood.Plague, 1.6f, seconds: 1);
        film.Effect(-0.5f, 1, 0.9f, [.. Impact(Salt), Glints(Salt, 0.5f, rate: 20)]).Appear(2.5f);
        film.Sound(Sounds.Howl, 2.5f);
        film.Shake(2.5f);
        film.TenseMusic(2.6f);
        onlooker.Do(Act.Cower, 2.6f);
        merchant.Do(Act.Cower, 2.7f);
        film.Say("STORY_NEVER_DIE", 1.2f, seconds: 4);

        film.Shot(3.6f, From(0, 1.2f, -8.4f).On(0.2f, 1.9f, 0), From(-0.2f, 1.5f, -7.6f).On(0.2f, 2.3f, 0));
        hero.Cut(1, -3.8f, 340).Go(0, 1, 0.6f, -2.6f).Face(-15, 1).Feel(Feeling.Resolve).Appear();
        film.ChapterTitle(0.9f);
    }

    /// <summary>The hero wrecks the stall, and the merchant tells where the salt comes from.</summary>
    private static void TheConfession(Director film)
    {
        Piece wares = Counter(film);
        Actor merchant = film.Cast(Figures.Merchant(), 0.6f, 3.4f, 190);
        Actor hero = film.Hero(0.2f, -3.2f, 350);

        film.Shot(3, From(1.6f, 1.8f, -6).On(-0.2f, 1.3f, 1), From(1.6f, 1.8f, -3.6f).On(0, 1.2f, 2.4f));
        film.TenseMusic();
        hero.Go(0.2f, 1.1f, -0.5f, 1.1f).Do(Act.Attack, 1.35f);
        // The flasks go 0.2 s after the attack starts at 1.35 s. Burst, crash and shake share this
        // moment and hide the swap from whole flasks to the spill.
        wares.Vanish(1.55f);
        film.Effect(0, 0.9f, 2.3f, [.. Impact(Salt, 1.2f), Sparks.Dust(Salt, 10, 4)]).Appear(1.55f);
        // The spill appears at a tenth of its size and spreads to full size by 2 s.
        film.Prop(Spill(), 0.5f, 0.03f, 1.6f).Appear(1.6f).Grow(1.6f, 0.4f, 0.1f, 1);
        film.Sound(Sounds.Crash, 1.55f);
        film.Shake(1.55f, degrees: 1.5f);
        merchant.Do(Act.Cower, 1.6f);

        // Far enough apart, and the hero turned enough, that the longest spear passes in front of the merchant.
        film.Shot(4, From(0.1f, 1.4f, -5.5f).On(0.1f, 1.3f, 0), From(0, 1.2f, -4.9f).On(0.1f, 1.3f, 0));
        hero.Cut(-0.8f, -0.3f, 150).Feel(Feeling.Resolve);
        merchant.Cut(1, 0, 235).Do(Act.Bow, 0.5f).Face(40, 2.2f).Do(Act.Point, 2.4f).Feel(Feeling.Fear, 2.4f);
        film.Sound(Sounds.HumanHurts[0], 0.3f);
        film.Say("STORY_MERCY", seconds: 5);

        film.Shot(3.4f, From(-0.4f, 1.4f, -4.6f).On(0, 1.8f, 4), From(-0.4f, 3.6f, -5).On(0, 11, 80));
        film.OnSummit(Blight());
        film.CalmMusic();
        merchant.Do(Act.Kneel);
        // Three legs that join end to end at 0.6 and 1.2 s. The first two pass the table on the
        // left, at x -1.4 and -1.2, because its edge is at -0.85. The last ends at 3.8 s, after
        // the 3.4 s shot, so the hero does not stop in view.
        hero.Go(0, 0.6f, -1.4f, 1.6f).Go(0.6f, 0.6f, -1.2f, 3.6f).Go(1.2f, 2.6f, 0, 13);
    }

    /// <summary>Sets the merchant's table up, and gives the flasks that stand on it.</summary>
    private static Piece Counter(Director film)
    {
        // The seal sits at z -0.31, just in front of the table's near face at -0.3, so the wood
        // does not swallow it.
        film.Prop(Shapes.Block(1.7f, CounterHeight, 0.6f, 0.04f).Paint(0x6A2C58, 0xD0452F)
            + RoyalSeal().At(0, 0.32f, -0.31f), 0, 0, 2.3f);
        film.Lamp(Flame, 0, 2, -1.4f);
        Piece wares = film.Prop(Flask(Salt).Row(5, 0.34f), 0, CounterHeight + 0.02f, 2.2f);
        // The glints hang on a child of the flasks' own node, so they are bound to the flasks and
        // not to the table.
        wares.Node.With(new Node("Glints").With(new Particles(Glints(Salt, 0.6f))));
        return wares;
    }
}
