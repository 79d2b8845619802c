/*
 * Builds the props and particle settings that cutscenes put on the set. Methods returning a Shape
 * compose coloured geometry near the origin and leave its placing to the caller; those returning
 * emitters describe particles without starting them. Larger things are put together from smaller
 * ones: the barrel carries the seal, and both the fire and the blight begin with the throbbing
 * aura. Calls share nothing but the constant colours and one lantern mesh, which is built on first
 * use.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The things and the effects that the story turns on.</summary>
internal static class Stagecraft
{
    public static readonly Color Salt = 0x70F0A8;
    public static readonly Color Moonwater = 0x9CDCFF;
    public static readonly Color Flame = 0xFF9A3D;

    /// <summary>What the skin and clothes of the sick are multiplied by.</summary>
    public static readonly Color Pallor = 0xB4F0C8;

    /// <summary>
    /// Built when Lanterns first asks for it and then shared, so that further emitters reuse one
    /// mesh instead of turning the shape into a mesh again.
    /// </summary>
    private static readonly Lazy<Mesh> SkyLanternMesh = new(() => SkyLantern().ToMesh("Sky lantern"));

    /// <summary>
    /// The pairs are radius and height. The profile starts and ends at radius 0, which closes the
    /// lantern below and above; it is widest, 0.21, at height 0.3.
    /// </summary>
    public static Shape SkyLantern() =>
        Lathe(6, (0, 0), (0.13f, 0), (0.21f, 0.3f), (0.15f, 0.43f), (0, 0.47f)).Paint(0xFFF0A8, 0xFF7A38).Glow();

    /// <summary>
    /// The gold torus at height 0.29 hugs the lip of the neck, which ends at 0.3 with radius 0.045.
    /// The last offset moves glass and ring together, so a change to it cannot part them.
    /// </summary>
    public static Shape Flask(Color water) => Merge(
        Lathe(8, (0, -0.06f), (0.12f, -0.03f), (0.15f, 0.08f), (0.05f, 0.2f), (0.045f, 0.3f))
            .Paint(water.Shade(0.75f), water.Lighter(0.7f)).Glow(),
        Torus(0.055f, 0.025f, 6, 3).Paint(Tailor.Gold).Up(0.29f)).At(0, 0.04f, 0.08f);

    /// <summary>
    /// Laid out flat and turned upright as the last step. The lifts of 0.004 and 0.008 therefore
    /// become small steps outward, which keep the rim and the crown from lying in the same plane as
    /// the disc.
    /// </summary>
    public static Shape RoyalSeal() => Merge(
        Disc(0.2f, 12).Paint(0x2C2450),
        Ring(0.19f, 0.23f).Paint(Tailor.Gold).Up(0.004f),
        Polygon((-0.1f, -0.09f), (-0.14f, 0.09f), (-0.06f, 0.01f), (0, 0.13f), (0.06f, 0.01f), (0.14f, 0.09f), (0.1f, -0.09f))
            .Paint(Tailor.Gold).Glow(0.6f).Up(0.008f)).Pitch(-90);

    /// <summary>Heaped with salt, and sealed on the side toward −z.</summary>
    public static Shape SaltBarrel() => Merge(
        Lathe(10, (0, 0), (0.33f, 0), (0.41f, 0.3f), (0.41f, 0.6f), (0.33f, 0.9f), (0, 0.86f)).Flat()
            .Paint(Props.DarkWood, Props.Wood),
        Torus(0.38f, 0.025f, 10, 3).Paint(Props.Iron).Row(2, 0, 0.62f).Up(0.45f),
        Props.Crystals(Salt, new Dice(2)).Scale(0.55f, 0.42f, 0.55f).Glow(0.8f).Up(0.85f),
        RoyalSeal().At(0, 0.45f, -0.425f));

    public static Shape Spill()
    {
        // One Dice serves both the strewing and the height of each shard, so an extra draw changes
        // what follows. It is made anew in each call, so that one heap never alters the next.
        var dice = new Dice(5);
        return (Cone(0.42f, 0.16f, 7).Rough(0.05f) + Props.Strewn(12, 0.65f, dice, () => Cone(0.07f, dice.Range(0.08f, 0.2f), 4)))
            .Flat().Paint(Salt.Shade(0.7f), Salt.Lighter(0.5f)).Glow(0.7f);
    }

    /// <summary>
    /// The handle runs along z with the origin near its lower end, at the grip. The head crosses it
    /// along y and tapers from 0.055 in the middle to 0.01 at tips that bend back from z 0.68 to
    /// 0.58.
    /// </summary>
    public static Shape Pickaxe() => Rod(new(0, 0, -0.15f), new(0, 0, 0.7f), 0.03f).Paint(Props.Wood)
        + Tube(4, (new(0, -0.3f, 0.58f), 0.01f), (new(0, 0, 0.68f), 0.055f), (new(0, 0.3f, 0.58f), 0.01f)).Paint(Tailor.Steel);

    /// <summary>A basin of stone, without its water.</summary>
    public static Shape Basin(float radius) =>
        Lathe(14, (radius + 0.2f, 0), (radius + 0.2f, 0.3f), (radius + 0.1f, 0.38f), (radius, 0.34f), (radius, 0.1f)).Flat()
            .Paint(0x8484B0, 0xD8D4F0);

    /// <summary>White, to be dyed.</summary>
    public static Shape Pool(float radius) =>
        Disc(radius + 0.02f, 14).Paint(Color.White, Color.White.Shade(0.7f), -Vector3.UnitZ).Glow().Up(0.28f);

    /// <summary>
    /// Six logs lean from 0.42 out on the ground to almost the middle at height 0.55, and ten
    /// stones ring them at 0.56. Widen the logs and the stones must move out too.
    /// </summary>
    public static Shape Bonfire() =>
        Rod(new(0.42f, 0.04f, 0), new(0.02f, 0.55f, 0), 0.07f).Paint(Props.DarkWood, 0xFF8A2B).Around(6)
        + Dome(0.15f, 5, 1).Paint(0x8C8890).At(0.56f, 0, 0).Around(10);

    /// <summary>
    /// Size scales the lengths and the speeds of the flames but not their rate or life, so a larger
    /// fire has no more particles: at 22 a second and 0.5 to 0.8 seconds each, about 14 flames burn
    /// at once.
    /// </summary>
    public static Emitter[] Fire(float size) =>
    [
        Aura(Flame.WithAlpha(0.5f), 3 * size) with { Offset = Vector3.Up * 0.4f * size },
        new()
        {
            Loops = true, StartsFull = true, Rate = 22, Shape = EmitterShape.Cone, Radius = 0.22f * size, Life = (0.5f, 0.8f),
            Speed = (size, 1.7f * size), Size = (0.5f * size, 0.8f * size), SizeOverLife = Sparks.Pop, Stamp = Stamp.Smoke,
            Colors = new Gradient(0xFFF4B0, 0xFFB838, 0xF0601C, Color.Hex(0xB02818, 0.5f)),
        },
        Sparks.Motes(Flame, 0.3f * size, rate: 7) with { Life = 1.8f, Wander = 0.5f, Size = 0.14f },
    ];

    /// <summary>A glow that throbs.</summary>
    public static Emitter Aura(Color color, float size) => new()
    {
        Loops = true, StartsFull = true, Rate = 1.5f, Life = 1.4f, Size = size, Stamp = Stamp.Glow, Blend = Blend.Additive,
        Colors = Gradient.Swell(color), FollowsNode = true,
    };

    public static Emitter Glints(Color color, float radius, float rate = 10) =>
        Sparks.Motes(color, radius, rate) with { Size = (0.1f, 0.22f), Speed = (0.3f, 0.9f), Offset = Vector3.Zero };

    /// <summary>
    /// Rise is the top speed and half of it the lowest, so with a rise of 1 a puff climbs roughly
    /// 0.8 to 2.4 units in its life.
    /// </summary>
    public static Emitter Smoke(Color color, float radius, float rise) => new()
    {
        Loops = true, Rate = 6, Shape = EmitterShape.Cone, Radius = radius, Spread = 20, Life = (1.6f, 2.4f),
        Speed = (rise / 2, rise),
        Size = (1.1f, 1.9f), SizeOverLife = Sparks.Spread, Angle = (-40, 40), Stamp = Stamp.Smoke, Colors = Gradient.Swell(color),
    };

    /// <summary>
    /// Size stretches the flashes and the speed of the streaks while their number stays 18. At size
    /// 2 the coloured flash is 5.2, the white star within it 3.6 and the speed 18.
    /// </summary>
    public static Emitter[] Impact(Color color, float size = 1) =>
        [Sparks.Flash(color, 2.6f * size), Sparks.Flash(Color.White, 1.8f * size, Stamp.Star),
            Sparks.Streaks(color, 18, 9 * size)];

    /// <summary>Paper lanterns that fill a box of air and drift upward.</summary>
    public static Emitter Lanterns(float rate, float width, float depth) => new()
    {
        Loops = true, StartsFull = true, Rate = rate, Shape = EmitterShape.Box, BoxSize = new Vector3(width, 2, depth), Life = 14,
        Speed = (0.6f, 1.1f), Spread = 8, Wander = 0.15f, Size = (0.8f, 1.2f), Mesh = SkyLanternMesh.Value, Colors = Color.White,
        SizeOverLife = Curve.Straight((0, 0), (0.05f, 1), (0.9f, 1), (1, 0)),
    };

    /// <summary>The sickly light that pours from the palace.</summary>
    public static Emitter[] Blight() =>
        [Aura(Color.Hex(0x38D868, 0.8f), 36), Sparks.Motes(Salt, 2, rate: 6) with { Size = (1, 2), Life = 3, StartsFull = true }];
}
