namespace Ostrune.Content;

/// <summary>The story, told in a scene before and a scene after each chapter.</summary>
public static partial class Cutscenes
{
    private static readonly Dictionary<Place, (Action<Director> Start, Action<Director> End)> Scripts = new()
    {
        [Place.HarvestVillage] = (TheFeast, TheVow),
        [Place.BambooPass] = (TheHerd, TheTrail),
        [Place.RiverDocks] = (TheCargo, TheSeal),
        [Place.NightMarket] = (TheElixir, TheConfession),
        [Place.SaltMine] = (TheDiggers, TheChain),
        [Place.SnowMonastery] = (TheSiege, TheFlask),
        [Place.EmberFoundry] = (TheFurnace, TheQuenching),
        [Place.MoonPalace] = (TheKing, TheDawn),
    };

    public static IEnumerable<Place> Places => Scripts.Keys;

    /// <summary>The name of a chapter's start or end scene.</summary>
    public static string NameOf(Place place, bool isStart) => $"Cutscene_{(int)place}_{(isStart ? "Start" : "End")}";

    /// <summary>Each cutscene is filmed as it opens, with the hero in what he wears then.</summary>
    public static void Register(Catalogue catalogue)
    {
        foreach (Place place in Places)
        {
            catalogue.AddScene(NameOf(place, isStart: true), () => Film(place, isStart: true, HeroLook.Equipped));
            catalogue.AddScene(NameOf(place, isStart: false), () => Film(place, isStart: false, HeroLook.Equipped));
        }
    }

    /// <summary>A chapter's start or end scene, with the hero in the look given.</summary>
    internal static IEnumerable<Node> Film(Place place, bool isStart, HeroLook hero)
    {
        var film = new Director(place, hero);
        (Action<Director> start, Action<Director> end) = Scripts[place];
        (isStart ? start : end)(film);
        return film.Finish(isStart);
    }

    /// <summary>The hero attacks, and his victim falls.</summary>
    private static void Strike(Director film, Actor hero, Actor victim, float at)
    {
        float lands = at + 0.2f;
        hero.Do(Act.Attack, at);
        victim.Do(Act.Die, lands);
        film.Effect(victim.Spot.X, victim.Node.LocalScale.Y, victim.Spot.Z, Stagecraft.Impact(Palette.Gold)).Appear(lands);
        film.Sound(Sounds.Critical, lands);
        film.Sound(Sounds.BodyFall, lands + 0.4f);
        film.Shake(lands);
    }

    private static Figure Farmer() => Figures.Villager(0);

    private static Figure Grandmother() => Figures.Villager(1);

    private static Figure Sister() => Figures.Villager(2);
}
