namespace Ostrune.Content;

/// <summary>What a roof is covered with.</summary>
/// <param name="Strip">The width of one bundle, board or run of tiles.</param>
/// <param name="Ragged">How uneven the lower edge of each course is.</param>
/// <param name="Sweep">How far the corners turn up; a swept roof with even courses is ribbed.</param>
public sealed record RoofStyle(Color Dark, Color Light, Color Ridge, float Strip, float Ragged = 0, float Sweep = 0)
{
    public static readonly RoofStyle Thatch = new(0x7E4C20, 0xECB650, 0x7A4C2A, 0.26f, Ragged: 0.13f);
    public static readonly RoofStyle OldThatch = new(0x5A361F, 0xC07E42, 0x54361F, 0.26f, Ragged: 0.13f);
    public static readonly RoofStyle RedTiles = new(0x7E3226, 0xD9704A, 0x5E2C22, 0.24f, Sweep: 0.14f);
    public static readonly RoofStyle MossyTiles = new(0x24483C, 0x5E9478, 0xD8D2A0, 0.24f, Sweep: 0.25f);
    public static readonly RoofStyle BlueBoards = new(0x25404F, 0x5A8CA6, 0xC9B48E, 0.32f, Ragged: 0.07f);
    public static readonly RoofStyle PlumTiles = new(0x221C34, 0x4E4468, 0xE8705F, 0.32f, Sweep: 0.22f);
    public static readonly RoofStyle RustyBoards = new(0x4E3530, 0xA06C4E, 0x3E3438, 0.34f, Ragged: 0.08f);
    public static readonly RoofStyle Snow = new(0x9DB4D6, 0xFFFFFF, 0xB8382E, 0.42f, Ragged: 0.1f, Sweep: 0.25f);
    public static readonly RoofStyle Iron = new(0x1E1C24, 0x4C4C5C, 0x9A5A30, 0.4f);
    public static readonly RoofStyle IndigoTiles = new(0x201E4C, 0x4C4E9C, 0xF4D06A, 0.26f, Sweep: 0.32f);
}
