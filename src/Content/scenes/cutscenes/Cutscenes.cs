namespace Ostrune.Content;

/// <summary>The story, told in a scene before and a scene after each chapter.</summary>
public static partial class Cutscenes
{
    private static readonly Dictionary<Place, (Action<Director> Start, Action<Director> End)> Scripts = new()
    {
        [Place.HarvestVillage] = (TheFeast, TheVow),
    };

    public static IEnumerable<Place> Places => Scripts.Keys;

    /// <summary>The name of a chapter's start or end scene.</summary>
    public static string NameOf(Place place, bool isStart) =>
        Scripts.ContainsKey(place) ? $"Cutscene_{(int)place}_{(isStart ? "Start" : "End")}" : "";

    public static void Register(Catalogue catalogue)
    {
        foreach ((Place place, (Action<Director> start, Action<Director> end)) in Scripts)
        {
            catalogue.AddScene(NameOf(place, isStart: true), () => Film(place, start, isStart: true));
            catalogue.AddScene(NameOf(place, isStart: false), () => Film(place, end, isStart: false));
        }
    }

    private static IEnumerable<Node> Film(Place place, Action<Director> script, bool isStart)
    {
        var film = new Director(place);
        script(film);
        return film.Finish(isStart);
    }

    private static Figure Farmer() => Figures.Villager(0);

    private static Figure Grandmother() => Figures.Villager(1);

    private static Figure Sister() => Figures.Villager(2);
}
