/*
 * Draws the ability icons and enters them in the catalogue under keys that begin with
 * icons/ability_. The static fields hold one emblem per stat, and two tables cross the attack
 * emblems with the weapon families. Register walks both tables, then adds the abilities that
 * belong to no family. The helpers at the end layer finished sprites: a family's seal at the
 * bottom right, a multiplier's cross at the top left, or a shield for a resistance. Static fields
 * are set from top to bottom, so the emblems must stay above the table that copies them.
 */
using static Ostrune.Content.Brush;
using static Ostrune.Content.IconPen;

namespace Ostrune.Content;

/// <summary>
/// The icons of the abilities. Each is the emblem of a stat; a seal in one corner names a weapon family, and a cross in
/// another tells a multiplier.
/// </summary>
public static class AbilityIcons
{
    /// <summary>
    /// Shared by the bleeding and poison icons, which differ in colour and in the mark on top. The
    /// arc of radius 30 around y = 63 takes the base down to 93.
    /// </summary>
    private const string Drop = "M50 8C62 30 80 44 80 63A30 30 0 0 1 20 63C20 44 38 30 50 8Z";
    private const string Burst =
        "M50 5L60 27L82 16L75 39L96 49L75 60L83 83L60 74L50 95L40 74L17 83L25 60L4 49L25 39L18 16L40 27Z";

    private static readonly Color Paper = 0xFFF8EC;
    private static readonly Color Steel = 0xC9D6E8;
    private static readonly Color Wood = 0xB9793F;
    private static readonly Color Flame = 0xFF8A2B;
    private static readonly Color Teal = 0x4FD6C8;
    private static readonly Color Purple = 0xA878F0;

    private static readonly Sprite Reach = Icon(pen => pen
        .Shape(Circle(50, 50, 42), Teal).Line(Circle(50, 49, 30), Color.White.WithAlpha(0.55f), 3)
        .Stroke("M22 49H78M33 37L21 49L33 61M67 37L79 49L67 61", Paper, 7));

    /// <summary>
    /// A quadratic curve goes only halfway toward its control point, so the rim peaks at y = 12
    /// although that point lies above the box, at -8.
    /// </summary>
    private static readonly Sprite Sweep = Icon(pen => pen
        .Shape("M50 90L7 32Q50 -8 93 32Z", Palette.Gold).Line("M50 84L35 18M50 84L65 18", Flame, 3)
        .Stroke("M27 44Q50 25 73 44", Paper, 6));

    private static readonly Sprite Damage = Icon(pen => pen.Shape(Burst, Flame).Include(Icons.Sword, 6, 6, 88));

    /// <summary>
    /// Later calls paint over earlier ones: the dial covers the foot of the crown, and the gold
    /// quarter, with the face's own radius of 26, lies under the hands.
    /// </summary>
    private static readonly Sprite Pace = Icon(pen => pen
        .Stroke("M40 10H60M50 12V22", Steel, 8).Shape(Circle(50, 57, 36), Palette.Blue).Patch(Circle(50, 55, 26), Paper)
        .Patch("M50 55V29A26 26 0 0 1 76 55Z", Palette.Gold).Line("M50 36V55H66", Palette.Night, 6));

    /// <summary>
    /// The largest skull comes last, so that it stands in front of the other two.
    /// </summary>
    private static readonly Sprite Targets = Icon(pen => pen
        .Include(Icons.Skull, 2, 6, 54).Include(Icons.Skull, 44, 6, 54).Include(Icons.Skull, 16, 30, 68));

    private static readonly Sprite Bullseye = Icon(pen => pen
        .Shape(Circle(50, 50, 38), Palette.Red).Patch(Circle(50, 49, 26), Paper).Patch(Circle(50, 49, 14), Palette.Red)
        .Stroke("M50 7V24M50 76V93M7 50H24M76 50H93", Palette.Gold, 6));

    private static readonly Sprite Ripples = Icon(pen => pen
        .Stroke("M38 34Q50 50 38 66M54 22Q75 50 54 78M71 11Q102 50 71 89", Purple, 8).Shape(Circle(19, 50, 12), Paper));

    private static readonly Sprite Loudness = Icon(pen => pen
        .Shape("M8 62H29V90H8Z", Purple.Lighter(0.4f)).Shape("M39 38H60V90H39Z", Purple)
        .Shape("M70 10H91V90H70Z", Purple.Deepened(0.15f)));

    private static readonly Sprite Dodge = Icon(pen => pen
        .Stroke("M9 34H56A13 13 0 1 0 44 17M9 52H78A13 13 0 1 0 68 31M18 70H58A11 11 0 1 1 48 86", 0xA8E8FF, 8));

    private static readonly Sprite Snail = Icon(pen => pen
        .Shape("M6 84Q20 66 66 66V44Q80 26 92 44V66Q92 84 74 84Z", 0xC8E07A).Shape(Circle(42, 48, 29), Wood)
        .Line("M42 48a7 7 0 1 1 8 -8a17 17 0 1 1 -17 -9", Palette.Night, 5));

    /// <summary>
    /// Multiplied shrinks this to 36 of 100, which leaves 5.4 of the cross's width of 15, hence the
    /// heavy line.
    /// </summary>
    private static readonly Sprite Times = Icon(pen => pen
        .Shape(Circle(50, 50, 44), Palette.Green).Line("M34 32L66 64M66 32L34 64", Color.White, 15));

    /// <summary>
    /// The name ends a catalogue key, after "attack_". Two of the five stats have a multiplier, so
    /// each family gets seven icons.
    /// </summary>
    private static readonly (string Name, Sprite Emblem, bool HasMultiplier)[] AttackStats =
    [
        ("radius", Reach, true), ("degree", Sweep, false), ("damage", Damage, true), ("interval", Pace, false),
        ("target_count", Targets, false),
    ];

    /// <summary>
    /// The prefix stands directly before "attack_" and so brings its own underscore: "sword_" gives
    /// sword_attack_damage, and the empty one gives attack_damage. A null seal leaves the emblem
    /// bare.
    /// </summary>
    private static readonly (string Prefix, Sprite? Seal)[] Families =
    [
        ("", null),
        ("short_sword_", Seal(0x3FA983, pen => pen
            .Stroke("M26 74L40 60", Wood, 11).Shape("M78 22Q76 46 54 62L38 46Q54 24 78 22Z", Paper)
            .Stroke("M32 44L56 68", Palette.Gold, 7))),
        ("sword_", Seal(0x3C7FC4, pen => pen.Include(Icons.Sword, 8, 8, 84))),
        ("spear_", Seal(0x8A5CD8, pen => pen
            .Stroke("M16 84L58 42", Wood, 9).Shape("M88 12L76 50L56 44L50 24Z", Paper))),
        ("bow_", Seal(0x2F8F9C, pen => pen
            .Line("M24 20L80 76", Paper, 4).Stroke("M24 20Q88 12 80 76", Wood, 10).Stroke("M26 74L80 20", Paper, 5))),
        // A dark grip under a pale barrel, so that even a small seal reads as a pistol and not as a bar.
        ("gun_", Seal(0xE8782A, pen => pen
            .Shape("M20 42H58L52 56H46L38 86H12Z", Wood.Shade(0.55f)).Shape("M16 26H78L90 20V52L78 46H16Z", Paper))),
    ];

    /// <summary>
    /// Six families of seven icons and fourteen single abilities make 56 entries. Each is handed
    /// over as a function, so nothing is layered until that function is called.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        void Add(string name, Func<Sprite> make) => catalogue.Add($"icons/ability_{name}", make);

        foreach ((string family, Sprite? seal) in Families)
        {
            foreach ((string stat, Sprite emblem, bool hasMultiplier) in AttackStats)
            {
                // The loop variables are new in each round, so each stored function keeps its own
                // emblem and seal.
                Add($"{family}attack_{stat}", () => Sealed(emblem, seal));
                if (hasMultiplier) Add($"{family}attack_{stat}_multiplier", () => Multiplied(Sealed(emblem, seal)));
            }
        }

        Add("critical_chance", () => Bullseye);
        Add("critical_multiplier", () => Multiplied(Bullseye));
        Add("noise_radius", () => Ripples);
        Add("noise_radius_multiplier", () => Multiplied(Ripples));
        Add("noise_factor", () => Loudness);
        Add("noise_factor_multiplier", () => Multiplied(Loudness));
        Add("hit_point", () => Icons.Heart);
        Add("move_speed", () => Icons.Boot);
        Add("evasion", () => Dodge);
        Add("armor", () => Icons.Shield);
        Add("resistance_slow", () => Warded(Snail));
        Add("resistance_bleeding", () => Warded(Icon(pen => pen.Shape(Drop, 0xC8283C).Shine("M32 62Q32 52 38 45"))));
        Add("resistance_poision", () => Warded(Icon(pen => pen.Shape(Drop, 0x86D13A).Include(Icons.Skull, 29, 40, 42))));
        // The one resistance without a shield: it shows a gain of coins, not an ailment warded
        // off.
        Add("resistance_additional_drop_coin", () => Icon(pen => pen
            .Include(Icons.Coin, 34, 4, 62).Include(Icons.Coin, 2, 24, 72).Include(Icons.Up, 56, 54, 44)));
    }

    private static Sprite Seal(Color color, Action<IconPen> weapon) => Icon(pen => weapon(pen.Shape(Circle(50, 50, 45), color)));

    /// <summary>
    /// The emblem gives up 6 at the right and bottom, and the seal runs from 56 to 100, flush with
    /// the corner. It stays clear of the cross, which ends at 36.
    /// </summary>
    private static Sprite Sealed(Sprite emblem, Sprite? seal) =>
        seal is null ? emblem : Icon(pen => pen.Include(emblem, 0, 0, 94).Include(seal, 56, 56, 44));

    private static Sprite Multiplied(Sprite icon) => Icon(pen => pen.Include(icon, 0, 0, 100).Include(Times, 0, 0, 36));

    private static Sprite Warded(Sprite ailment) => Icon(pen => pen.Include(ailment, 0, 0, 92).Include(Icons.Shield, 50, 48, 52));
}
