namespace Ostrune.Content;

/// <summary>Where a level is set. The values are the chapter numbers.</summary>
public enum Place
{
    HarvestVillage = 1,
    BambooPass,
    RiverDocks,
    NightMarket,
    SaltMine,
    SnowMonastery,
    EmberFoundry,
    MoonPalace,
}
