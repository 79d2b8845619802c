namespace Ostrune.Content;

/// <summary>Puts the stops of a patrol in walking order.</summary>
internal static class Rounds
{
    /// <summary>Every order is tried, so there must be few.</summary>
    public const int MostStops = 7;

    /// <summary>The shortest round from a start through all stops, walked the way that sets off more nearly ahead.</summary>
    public static List<Cell> Shortest(Cell start, List<Cell> stops, Cell ahead)
    {
        List<Cell> order = Orders(stops).MinBy(order => Length([start, .. order, start]))!;
        if (Alignment(order[^1]) > Alignment(order[0])) order.Reverse();
        return [start, .. order];

        float Alignment(Cell stop) => ((stop.X - start.X) * ahead.X + (stop.Z - start.Z) * ahead.Z) / stop.DistanceTo(start);
    }

    private static float Length(Cell[] path) => path.Zip(path.Skip(1), (from, to) => from.DistanceTo(to)).Sum();

    private static IEnumerable<List<Cell>> Orders(List<Cell> stops) => stops.Count == 0
        ? [[]]
        : stops.SelectMany(first => Orders(stops.FindAll(stop => stop != first)).Select(rest => (List<Cell>)[first, .. rest]));
}
