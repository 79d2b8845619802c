/*
 * Registers the talent pictures and the attack, health and speed upgrade pictures in a catalogue,
 * under names that start with "icons/". Talents come from a table of drawing callbacks, while
 * Blade, Heart and Boot compose an upgrade from its rank, adding or swapping parts as the rank
 * rises. Ranks run from 1 to the length of RankColors, which is indexed by rank - 1.
 */
using static Ostrune.Content.Brush;
using static Ostrune.Content.IconPen;

namespace Ostrune.Content;

/// <summary>The pictures of the talents, and of the three upgrades in their five ranks.</summary>
public static class UpgradeIcons
{
    /// <summary>
    /// Heart strokes and fills this same path, so its border and its body line up.
    /// </summary>
    private const string HeartOutline = "M50 88C22 68 10 53 10 37C10 13 41 9 50 30C59 9 90 13 90 37C90 53 78 68 50 88Z";

    /// <summary>
    /// RankColors copies this value while the class is initialised, so it has to be declared above
    /// that array; below it, rank 1 would get a default colour.
    /// </summary>
    private static readonly Color Steel = 0xC9D6E8;
    private static readonly Color Wood = 0xA8683A;
    private static readonly Color Paper = 0xFFF8EC;

    /// <summary>Iron, jade, azure, amethyst and gold.</summary>
    private static readonly Color[] RankColors = [Steel, 0x6FE0A8, 0x6FC0FF, 0xC890FF, 0xFFD24A];

    /// <summary>
    /// The key is the name without its "icons/" prefix. In this initialiser a repeated key silently
    /// replaces the earlier drawing instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Action<IconPen>> Drawings = new()
    {
        ["dummy"] = pen => pen.Shape(Circle(50, 50, 42), Palette.Violet)
            .Line("M36 38Q37 24 51 24Q72 29 58 45Q50 50 50 58M50 73V74", Paper, 10),
        ["talent_ability_hp"] = pen => pen.Shape(HeartOutline, Palette.Red).Line("M50 40V66M37 53H63", Paper, 9),
        ["talent_ability_shortsword"] = pen => pen
            .Stroke("M20 80L38 62", Palette.Red, 12).Shape("M86 14Q84 50 50 68L33 51Q56 24 86 14Z", Steel)
            .Shine("M48 50Q60 36 73 27").Stroke("M29 49L52 72", Palette.Gold, 8),
        ["talent_ability_sword"] = pen => pen.Include(Icons.Sword, 0, 0, 100),
        ["talent_ability_bow"] = pen => pen
            .Stroke("M20 12L36 64L88 80", Paper, 1.5f).Stroke("M20 12Q92 8 88 80", Wood, 8)
            .Stroke("M24 76L78 22", Paper, 3).Shape("M93 7L87 31L69 13Z", Steel)
            .Shape("M32 68L31 82L20 92L18 82L8 80L18 69Z", Palette.Red),
        ["talent_ability_gun"] = pen => pen
            .Stroke("M42 58Q48 72 58 54", Palette.Gold, 3).Shape("M30 42H72V54H44Q32 60 31 82Q16 88 8 78Q10 50 30 42Z", Wood)
            .Shape("M32 31H80L93 25V51L80 45H32Z", Steel).Stroke("M33 32L25 22M64 31V53", Palette.Gold, 4),
        ["talent_ability_spear"] = pen => pen
            .Stroke("M11 89L62 38", Wood, 7).Shape("M58 42Q72 58 62 74Q50 62 52 46Z", Palette.Red)
            .Shape("M93 7Q88 42 58 42Q58 12 93 7Z", Steel).Shine("M68 32L82 18"),
        ["talent_ability_evasion"] = pen => pen
            .Stroke("M7 38H22M10 56H20M7 74H18", 0xA8E8FF, 4).Shape("M60 9Q90 20 90 56L93 88H27L31 54Q32 20 60 9Z", 0x8C78E0)
            .Patch("M42 42Q62 30 81 42Q82 68 61 72Q41 68 42 42Z", Palette.Night).Line("M50 49L56 53M73 49L67 53", 0xA8F0FF, 6),
        ["talent_ability_critical"] = pen => pen
            .Stroke(Circle(50, 50, 29), Palette.Red, 8).Stroke("M50 9V30M50 70V91M9 50H30M70 50H91", Paper, 5)
            .Shape(Circle(50, 50, 8), Palette.Red),
        ["talent_ability_armor"] = pen => pen.Include(Icons.Shield, 0, 0, 100),
        ["talent_ability_attack"] = pen => pen
            .Shape("M62 8Q50 44 8 64Q34 28 62 8Z", Paper).Shape("M86 14Q68 64 14 87Q48 42 86 14Z", 0xFF9A3D)
            .Shape("M92 40Q78 76 38 92Q62 58 92 40Z", Paper),
        ["talent_attack_damage"] = pen => pen
            .Shape("M17 30Q18 16 34 20Q42 9 52 17Q64 10 70 21Q85 19 85 34V58Q84 70 70 78H32Q17 68 17 56Z", 0xFFB880)
            .Line("M34 22V40M52 19V40M69 23V42M20 46H48Q58 54 48 60H38", Palette.Night).Shape("M28 75H74V92H28Z", Palette.Red),
        ["talent_skill_critical"] = pen => pen
            .Shape("M50 4L61 24L83 15L77 38L96 50L77 62L83 85L61 76L50 96L39 76L17 85L23 62L4 50L23 38L17 15L39 24Z", 0xFF7A3D)
            .Include(Icons.Skull, 24, 23, 52),
        ["talent_skill_move_speed"] = pen => pen.Include(Icons.Boot, 0, 0, 100),
        ["talent_skill_resistance_additional_drop_coin"] = pen => pen
            .Shape("M34 30L24 10Q44 17 66 10L56 30Q84 48 80 74Q78 90 45 90Q12 90 10 74Q6 48 34 30Z", 0xC8884C)
            .Stroke("M32 31H58", Palette.Red, 5).Include(Icons.Coin, 42, 44, 54),
    };

    public static void Register(Catalogue catalogue)
    {
        // The loop variables are new in each round, so every callback keeps its own drawing.
        foreach ((string name, Action<IconPen> draw) in Drawings) catalogue.Add($"icons/{name}", () => Icon(draw));
        // Looping over a range gives each callback its own rank. The variable of a plain for loop
        // would be shared, and callbacks run after the loop would see 6.
        foreach (int rank in Enumerable.Range(1, RankColors.Length))
        {
            catalogue.Add($"icons/lobby_upgrade_attack_{rank}", () => Icon(pen => Blade(pen, rank)));
            catalogue.Add($"icons/lobby_upgrade_health_{rank}", () => Icon(pen => Heart(pen, rank)));
            catalogue.Add($"icons/lobby_upgrade_speed_{rank}", () => Icon(pen => Boot(pen, rank)));
        }
    }

    /// <summary>
    /// Ranks 1 and 2 have the slim blade and differ in guard and colour, rank 3 brings the broad
    /// blade and the red stone, and ranks 4 and 5 add flames in two colours.
    /// </summary>
    private static void Blade(IconPen pen, int rank)
    {
        const string Flames = "M30 54Q22 36 38 22Q40 30 46 28Q50 12 68 7L93 32Q88 50 72 54Q70 60 78 62Q64 78 46 70Z";
        // Comes first, so that the blade lies over the flames.
        if (rank >= 4) pen.Shape(Flames, rank == 5 ? 0xFF6A3D : 0x7A58D8);
        pen.Stroke("M15 85L32 68", Wood, 10)
            .Shape(rank < 3 ? "M90 10L86 31L43 70L30 57L69 14Z" : "M93 7L88 38L74 40L44 72L28 56L60 26L62 12Z",
                RankColors[rank - 1])
            .Shine("M42 58L78 22").Stroke(rank < 2 ? "M24 56L44 76" : "M20 47Q24 76 53 80", Palette.Gold, 8);
        // Comes last, because it sits on top of the guard.
        if (rank >= 3) pen.Shape(Circle(30, 70, 7), Palette.Red);
    }

    /// <summary>
    /// Rank 2 adds a coloured border, rank 3 a cross, rank 4 a shape spreading out behind the
    /// heart, and rank 5 a crown and gold for that shape.
    /// </summary>
    private static void Heart(IconPen pen, int rank)
    {
        if (rank >= 4) pen.Shape("M30 72Q6 70 4 30Q20 42 50 44Q80 42 96 30Q94 70 70 72Z", rank == 5 ? Palette.Gold : Paper);
        // Ranks 2 and 3 shrink the heart to make room for the border, ranks 4 and 5 further for
        // what spreads behind it.
        float scale = rank switch { 1 => 1, < 4 => 0.88f, _ => 0.72f };
        // The offsets keep the point (50, 60) in place at any scale: at 0.72 they are 14 and 16.8,
        // and 14 + 0.72 * 50 is 50 again.
        pen.Canvas.Placed(50 - 50 * scale, 60 - 60 * scale, scale, () =>
        {
            // The stroke is centred on the outline, so the fill drawn next covers its inner half
            // and about 9 units, before scaling, remain as a border.
            if (rank >= 2) pen.Stroke(HeartOutline, RankColors[rank - 1], 18);
            pen.Shape(HeartOutline, Palette.Red).Shine("M22 38Q22 27 32 26");
            if (rank >= 3) pen.Line("M50 42V64M39 53H61", Paper, 8);
        });
        // Outside the scaled block, so these are coordinates of the full box. The crown ends at y
        // 29, above the notch of the shrunken heart at about 38.
        if (rank == 5) pen.Shape("M34 29L30 9L42 17L50 5L58 17L70 9L66 29Z", Palette.Gold);
    }

    /// <summary>
    /// Rank 1 has one speed streak and rank 2 has two; from rank 3 a wing takes their place on the
    /// left, and from rank 4 a star is added.
    /// </summary>
    private static void Boot(IconPen pen, int rank)
    {
        if (rank < 3) pen.Stroke(rank == 1 ? "M9 62H20" : "M7 44H20M9 62H20", 0xA8E8FF, 5);
        // Rank 1 has a colour of its own here instead of the first rank colour. The red cuff marks
        // rank 5, which otherwise differs from rank 4 in its body colour alone.
        pen.Shape("M34 14H66V50Q91 56 92 76V86H32Z", rank == 1 ? 0xC8884C : RankColors[rank - 1])
            .Shape("M29 11H71V27H29Z", rank == 5 ? Palette.Red : Paper).Stroke("M33 86H91", Paper, 6)
            .Line("M57 38H65M58 48H66", Palette.Night);
        // Painted after the boot, so that the wing's root overlaps the shaft.
        if (rank >= 3) pen.Shape("M48 64Q26 72 18 60L26 57Q10 54 8 43L18 43Q5 34 6 22Q22 38 42 42Q54 50 48 64Z", Paper);
        if (rank >= 4) pen.Include(Icons.Star, 70, 22, 28);
    }
}
