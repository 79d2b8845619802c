/*
 * Draws the lobby's button pictures as vector paths in a box of about 100 units a side. Each
 * property makes its sprite once, when the class is initialised, by handing Icon a callback that
 * works a pen. The calls of a chain paint in order, so a later shape covers an earlier one.
 */
using static Ostrune.Content.Brush;
using static Ostrune.Content.IconPen;

namespace Ostrune.Content;

/// <summary>The pictures on the lobby's buttons.</summary>
public static class LobbyIcons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the pictures that use it.
    /// </summary>
    private static readonly Color Wood = 0xB8763C;

    public static Sprite Scroll { get; } = Icon(pen => pen
        .Shape("M20 16H80V84H20Z", Palette.Parchment)
        .Line("M48 37H70M48 59H70", Palette.Ink, 5).Line("M28 37L33 42L41 31M28 59L33 64L41 53", Palette.Green.Deepened(0.2f), 5)
        .Stroke("M14 14H86M14 86H86", Palette.Red, 10));

    public static Sprite Target { get; } = Icon(pen => pen
        .Shape(Circle(46, 54, 39), Palette.Red).Patch(Circle(46, 53, 28), Palette.Parchment)
        .Patch(Circle(46, 53, 18), Palette.Red).Patch(Circle(46, 53, 8), Palette.Gold)
        .Stroke("M48 51L80 20", Wood, 4).Shape("M72 28L71 15L82 5L84 16L95 18L85 29Z", Palette.Blue));

    /// <summary>
    /// The awning is one red shape with scallops 22 units wide, meeting at x 28, 50 and 72; the
    /// last patch recolours the second and the fourth.
    /// </summary>
    public static Sprite Stall { get; } = Icon(pen => pen
        .Shape("M17 44H83V90H17Z", Wood).Patch("M25 48H75V70H25Z", Palette.Night).Include(Icons.Coin, 35, 52, 30)
        .Shape("M19 12H81L94 42Q83 58 72 42Q61 58 50 42Q39 58 28 42Q17 58 6 42Z", Palette.Red)
        .Patch("M35 12H50V42Q39 58 28 42ZM65 12H81L94 42Q83 58 72 42Z", Palette.Parchment));

    public static Sprite Lotus { get; } = Icon(pen => pen
        .Shape("M50 86Q14 92 4 58Q36 54 50 86Q64 54 96 58Q86 92 50 86Z", Palette.Green)
        .Shape("M50 84Q12 72 16 28Q48 38 50 84Q52 38 84 28Q88 72 50 84Z", 0xF070A8)
        .Shape("M50 85Q16 50 50 10Q84 50 50 85Z", 0xFFB0D0).Shine("M42 46Q42 36 48 27"));

    public static Sprite Gem { get; } = Icon(pen => pen
        .Shape("M27 16H73L93 41L50 91L7 41Z", 0x5FE0E8)
        .Line("M12 41H88M38 19L31 41L50 84L69 41L62 19", Color.White.WithAlpha(0.65f)));
}
