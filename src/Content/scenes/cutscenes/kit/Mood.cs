namespace Ostrune.Content;

/// <summary>The hour and the temper of a cutscene's sky and light.</summary>
/// <param name="Hills">The colour of the nearest range.</param>
/// <param name="Night">How brightly the moon and the stars shine, 0 to 1.</param>
internal sealed record Mood(Color Zenith, Color Haze, Color Hills, Color Sun, Color Shade, float Night = 0)
{
    public static readonly Mood Sunset = new(0x4A4690, 0xFFAC68, 0x7A4C6C, 0xFFD4A0, 0x8C78B0);
    public static readonly Mood Plague = new(0x0E1830, 0x4CA47C, 0x16343C, 0xA8CCC8, 0x586894, Night: 1);
    public static readonly Mood Moonlit = new(0x10143C, 0x5C78C4, 0x28346C, 0xC8D8FF, 0x6C74B8, Night: 1);
    public static readonly Mood Dawn = new(0x5C94DC, 0xFFD8A8, 0x9484AC, 0xFFF0D4, 0xAC9CC4);

    /// <summary>A place as the lobby shows it.</summary>
    public static Mood Of(Place place)
    {
        (Skyline sky, Climate climate) = (Dioramas.Of(place).Sky, Theme.Of(place).Climate);
        return new Mood(sky.Zenith, sky.Haze, sky.Hills, climate.Sun, climate.Shade, sky.IsStarry ? 1 : 0);
    }
}
