/*
 * Translates single map characters into tiles, pickups and enemies. The lookups return null for a
 * character they don't know, so the parser can try one after another: tiles while reading the map,
 * then enemies, pickups and arrows for what is left.
 */
namespace Ostrune.Content;

/// <summary>What the characters of a map mean.</summary>
internal static class Legend
{
    public const char Hero = '@';
    public const char Goal = '*';

    /// <summary>In the order of <see cref="Cell.Steps"/>.</summary>
    public const string Arrows = "^>v<";

    /// <summary>In the order of <see cref="Cell.Steps"/>.</summary>
    public static readonly string[] Headings = ["north", "east", "south", "west"];

    /// <summary>
    /// Asked first, so a character listed here can't serve as an enemy, a pickup or a header
    /// letter.
    /// </summary>
    public static Tile? TileOf(char symbol) => symbol switch
    {
        '.' => Tile.Floor,
        ',' => Tile.Growth,
        ':' => Tile.Paving,
        '~' => Tile.Water,
        '-' => Tile.Low,
        '#' => Tile.Built,
        '%' => Tile.Thicket,
        '=' => Tile.Fence,
        '&' => Tile.Goods,
        'i' => Tile.Lantern,
        _ => null,
    };

    public static PickupKind? PickupOf(char symbol) => symbol switch
    {
        '$' => PickupKind.Coins,
        '?' => PickupKind.Weapon,
        '}' => PickupKind.Speed,
        '+' => PickupKind.Giant,
        '!' => PickupKind.GiantWeapon,
        _ => null,
    };

    /// <summary>
    /// The letter 'v' must stay free, since it is the arrow to the south and the parser looks for
    /// enemies before arrows.
    /// </summary>
    public static EnemyKind? EnemyOf(char symbol) => symbol switch
    {
        'z' => EnemyKind.Shambler,
        'b' => EnemyKind.Biter,
        'h' => EnemyKind.Howler,
        'p' => EnemyKind.Spitter,
        'r' => EnemyKind.Brute,
        'g' => EnemyKind.Guard,
        's' => EnemyKind.Sentry,
        'a' => EnemyKind.Archer,
        'd' => EnemyKind.ShieldGuard,
        'w' => EnemyKind.ShieldZombie,
        'e' => EnemyKind.EliteGuard,
        _ => null,
    };
}
