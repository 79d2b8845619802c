namespace Ostrune.Content;

/// <summary>The materials of the weapons of one rank, from worn iron to sun gold.</summary>
/// <param name="Glow">How much the edge shines by itself.</param>
internal sealed record WeaponFinish(int Rank, Color Blade, Color Edge, Color Fitting, Color Grip, Color Jewel, float Glow = 0)
{
    private static readonly WeaponFinish[] ByRank =
    [
        new(1, 0x9AA3AD, 0xE4E9EE, 0x6B5A4A, 0x8A5A36, 0xC9A66B),
        new(2, 0xC08542, 0xF3CE8E, 0x7C4F2A, 0x5B3A26, 0xE8D9B0),
        new(3, 0xA9BCD0, 0xFFFFFF, 0xC9A04A, 0x34507A, 0xE4574F),
        new(4, 0x4A4A5C, 0xCFD3E0, 0xEADFC4, 0x7A2E2E, 0xEADFC4),
        new(5, 0x3FA983, 0xC9F7DD, 0xE3BC55, 0x23493F, 0x7CF0B4, 0.1f),
        new(6, 0x3C7FC4, 0xC4EEFF, 0xD8E0EA, 0x22345C, 0x6FD3E0, 0.1f),
        new(7, 0xB83240, 0xFFD2C4, 0xF0C04E, 0x2F2230, 0xFF7A6B, 0.15f),
        new(8, 0x7CC4EE, 0xFFFFFF, 0x5F73B8, 0xE6EEF8, 0x9DF0FF, 0.35f),
        new(9, 0xD8431C, 0xFFD257, 0x3A3038, 0x7A2A1C, 0xFF9A2B, 0.7f),
        new(10, 0x6A3CC8, 0xF0B4FF, 0xE6C05A, 0x281F4A, 0xE07BFF, 0.6f),
        new(11, 0x8E96E8, 0xFFFFFF, 0xF4F1FF, 0x3A3670, 0x8FE3FF, 0.6f),
        new(12, 0xF5A623, 0xFFF7CF, 0xFFD95E, 0xC23030, 0xFF5A4A, 0.7f),
    ];

    /// <summary>A family's last rank is finished like a blade's twelfth, however many ranks it has.</summary>
    public static WeaponFinish Of(int rank, int rankCount = 12) => ByRank[rank == rankCount ? ^1 : rank - 1] with { Rank = rank };
}
