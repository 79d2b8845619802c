/*
 * Turns the map's non-tile cells into plans for enemies, spawners and pickups. ReadCast needs the
 * map read and the header's letters gathered in _cast; it passes each cell to ReadThing, which
 * follows the header's line for the letter or else the legend. Enemies also get a facing and a
 * route, from arrows, digits or the shape of the map. Mistakes are thrown at the word that caused
 * them.
 */
namespace Ostrune.Content;

public sealed partial class LevelParser
{
    private const int LargestSpawn = 30;
    /// <summary>
    /// ReadMap puts water under such a cell, and CheckReach does not ask the hero to walk there.
    /// </summary>
    private const string Mooring = "mooring";

    private readonly List<EnemyPlan> _enemies = [];
    private readonly List<SpawnerPlan> _spawners = [];
    private readonly List<PickupPlan> _pickups = [];

    private void ReadCast()
    {
        // A letter that is declared but absent from the map is refused, which catches a slip in
        // either place.
        foreach ((char letter, LevelLine line) in _cast)
        {
            if (CellsOf(letter).Count == 0) throw line[0].Mistake($"'{letter}' is not in the map.");
        }

        foreach (Cell cell in _things) ReadThing(cell, SymbolAt(cell));
    }

    /// <summary>A mooring is a mark on water, for a script's boat.</summary>
    private bool IsMooring(Cell cell) => _cast.TryGetValue(SymbolAt(cell), out LevelLine? line) && line[1].Keyword == Mooring;

    /// <summary>
    /// The header comes first, so a line for a letter overrides its meaning in the legend.
    /// </summary>
    private void ReadThing(Cell cell, char symbol)
    {
        if (_cast.TryGetValue(symbol, out LevelLine? line))
        {
            ReadRole(cell, line);
        }
        else if (Legend.EnemyOf(symbol) is { } kind)
        {
            AddEnemy(cell, kind, ArrowFrom(cell), [], isStill: false);
        }
        else if (Legend.PickupOf(symbol) is { } pickup)
        {
            // Without a "coins" setting a pile gets the smallest size; other pickups carry 0.
            int coins = pickup == PickupKind.Coins ? Setting("coins")?.AsInt(SmallestPile, LargestPile) ?? SmallestPile : 0;
            _pickups.Add(new PickupPlan(pickup, _map.CentreOf(cell), coins));
        }
        else if (Legend.Arrows.IndexOf(symbol) is >= 0 and var heading)
        {
            // Steps back to whoever the arrow belongs to: a '>' at (5, 3) needs a thing at (4, 3).
            // ArrowFrom reports the first arrow in the order of Cell.Steps, so a second one beside
            // the same owner fails here.
            Cell owner = cell - Cell.Steps[heading];
            if (!_things.Contains(owner) || ArrowFrom(owner) != heading)
            {
                throw _characters[cell].Mistake("An arrow stands right in front of whoever looks that way, one to each.");
            }
        }
        else if (symbol is not (Legend.Hero or Legend.Goal or (>= '0' and <= '9')))
        {
            string hint = char.IsAsciiLetterUpper(symbol) ? "has no line in the header" : "is not in the legend";
            throw _characters[cell].Mistake($"'{symbol}' {hint}.");
        }
    }

    /// <summary>
    /// The counts given to EndsAfter include the letter itself, so a spawner line is letter,
    /// "spawner", kind and number. A word that names no role here is read as an enemy kind.
    /// </summary>
    private void ReadRole(Cell cell, LevelLine line)
    {
        switch (line[1].Keyword)
        {
            case "spawner":
                line.EndsAfter(4);
                _spawners.Add(new SpawnerPlan(line[2].As<EnemyKind>(), line[3].AsInt(1, LargestSpawn), _map.CentreOf(cell)));
                break;
            case "coins":
                line.EndsAfter(3);
                _pickups.Add(new PickupPlan(PickupKind.Coins, _map.CentreOf(cell), line[2].AsInt(SmallestPile, LargestPile)));
                break;
            // Places nothing; the cell merely gets a name.
            case "mark" or Mooring:
                line.EndsAfter(2);
                break;
            default:
                ReadEnemy(cell, line);
                break;
        }
    }

    private void ReadEnemy(Cell cell, LevelLine line)
    {
        EnemyKind kind = line[1].As<EnemyKind>();
        // An arrow in the map wins over a heading in the line, and of several headings in the line
        // the first counts, because of the ??= below.
        int? heading = ArrowFrom(cell);
        bool isStill = false;
        var stops = new List<LevelWord>();
        foreach (LevelWord word in line.Words.Skip(2))
        {
            if (word.Text is [>= '0' and <= '9']) stops.Add(word);
            else if (word.Keyword == "still") isStill = true;
            else if (Array.IndexOf(Legend.Headings, word.Keyword) is >= 0 and var named) heading ??= named;
            else throw word.Mistake($"'{word}' must be a digit of the route, north, east, south, west or still.");
        }

        if (isStill && stops.Count > 0) throw stops[0].Mistake("An enemy that keeps still has no route.");

        AddEnemy(cell, kind, heading, ReadRoute(cell, heading, stops), isStill);
    }

    /// <summary>
    /// A single digit may stand in several cells, which Rounds.Shortest joins into a round. With
    /// more digits each must mark one cell, and they are walked as written: "1 2" gives the start,
    /// then 1, then 2.
    /// </summary>
    private List<Cell> ReadRoute(Cell start, int? heading, List<LevelWord> stops)
    {
        foreach (LevelWord stop in stops)
        {
            int count = CellsOf(stop.Text[0]).Count;
            int most = stops.Count == 1 ? Rounds.MostStops : 1;
            if (count == 0) throw stop.Mistake($"'{stop}' is not in the map.");
            if (count > most) throw stop.Mistake($"'{stop}' is in the map {count} times; this route allows {most}.");
        }

        return stops switch
        {
            [] => [],
            [var only] => Rounds.Shortest(start, CellsOf(only.Text[0]), heading is { } index ? Cell.Steps[index] : default),
            _ => [start, .. stops.Select(stop => CellsOf(stop.Text[0])[0])],
        };
    }

    private void AddEnemy(Cell cell, EnemyKind kind, int? heading, List<Cell> route, bool isStill)
    {
        // Without a heading, an enemy with a route looks toward its second point. Otherwise the
        // yaw is 90 degrees per heading, so east, index 1, gives 90; if none was given, the
        // longest view is chosen and kept for the patrol below.
        float yaw = heading is null && route.Count > 0
            ? (_map.CentreOf(route[1]) - _map.CentreOf(cell)).Yaw()
            : 90 * (heading ??= LongestView(cell));
        // A guard without a route, unless told to keep still, patrols between its cell and the end
        // of the walk ahead. With no room to walk, the route stays empty.
        if (route.Count == 0 && !isStill && kind is EnemyKind.Guard or EnemyKind.EliteGuard && heading is { } index)
        {
            Cell turningPoint = _map.EndOfWalk(cell, Cell.Steps[index]);
            if (turningPoint != cell) route = [cell, turningPoint];
        }

        var spot = new Spot(_map.CentreOf(cell), yaw);
        _enemies.Add(new EnemyPlan(SymbolAt(cell), kind, spot, route.ConvertAll(_map.CentreOf), isStill));
    }

    /// <summary>
    /// On a tie MaxBy keeps the first, so north comes before east, south and west.
    /// </summary>
    private int LongestView(Cell cell) =>
        Enumerable.Range(0, Cell.Steps.Count).MaxBy(heading => _map.EndOfWalk(cell, Cell.Steps[heading]).DistanceTo(cell));
}
